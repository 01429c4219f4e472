using Cellmunch.Engine.Physics;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Contacts;

/// <summary>Finds which cells press on cells and spikes of about their size, so that their bodies can flatten.</summary>
public sealed partial class CollisionMng : Singleton<CollisionMng>
{
    // Bodies count as touching once they overlap by a tenth.
    private const double ContactShare = 0.9;

    private const float GridSquare = 256;

    /// <summary>Contacts only dent outlines, and a heap of n cells has n squared of them; those beyond this go unshown.</summary>
    private const int MostPairs = 1024;

    // The first member is the cell that found the contact.
    private readonly List<(Model Current, Model Checking)> _collPairs = [];

    // Keeps the search linear in the number of cells.
    private readonly SpatialGrid<Model> bodies = new(GridSquare);
    private readonly List<Model> nearby = [];
    private int _updateCounter;
    private bool _lastItterationDefDisabled;

    private static GameObjectFactory Factory => GameObjectFactory.Instance;

    /// <summary>Forgets every contact of an object that leaves play.</summary>
    public static void RemoveObjectFromCollisionList(Model m)
    {
        var pairs = Instance._collPairs;
        for (var i = pairs.Count - 1; i >= 0; i--)
        {
            if (pairs[i].Current == m || pairs[i].Checking == m)
                Instance.Drop(i);
        }
    }

    public static bool CheckCurrentCollision(Model current, Model checking, float largestDifferencePercent) =>
        Vector2.Distance(current.Position, checking.Position) <= ContactShare * ((double)current.Size + checking.Size)
        && GeometryCore.GetPercencentDiffBtwTwoValues(current.Size, checking.Size) <= largestDifferencePercent;

    protected override void OnFrame()
    {
        HandleBonusCollisions();
        var config = VisualConfig.Instance;
        if (config.IsDeformationDisabled && !_lastItterationDefDisabled)
        {
            _collPairs.Clear();
            foreach (var cell in Factory._microbeBehaviours.Values)
                cell.Model.Visual.ClearCollisionList();
        }
        _lastItterationDefDisabled = config.IsDeformationDisabled;
        if (config.IsDeformationDisabled || ++_updateCounter >= config.DeformationUpdateRate)
            _updateCounter = 0;
        if (_updateCounter > 0 || config.IsDeformationDisabled)
            return;
        RetestPairs(config);
        if (!config.IsDeformationMicrobeDisabled)
            FindPairs(config);
    }

    private void RetestPairs(VisualConfig config)
    {
        foreach (var cell in Factory._microbeBehaviours.Values)
            cell.Model._collisionHandled = false;
        for (var i = _collPairs.Count - 1; i >= 0; i--)
        {
            var (current, checking) = _collPairs[i];
            current._collisionHandled = true;
            if (config.IsDeformationMicrobeDisabled
                || !CheckCurrentCollision(current, checking, config.MictobeDeformationMaxReadiusDiffetencePercent))
                Drop(i);
        }
    }

    private void FindPairs(VisualConfig config)
    {
        bodies.Clear();
        foreach (var cell in Factory._microbeBehaviours.Values)
            bodies.Add(cell.Model, cell.Model.Position, cell.Model.Size);
        foreach (var spike in Factory._spikeBehaviours.Values)
            bodies.Add(spike.Model, spike.Model.Position, spike.Model.Size);

        foreach (var cell in Factory._microbeBehaviours.Values)
        {
            var current = cell.Model;
            if (current._collisionHandled || _collPairs.Count >= MostPairs)
                continue;
            bodies.Query(current.Position, current.Size, nearby);
            foreach (var checking in nearby)
            {
                if (checking == current
                    || !CheckCurrentCollision(current, checking, config.MictobeDeformationMaxReadiusDiffetencePercent))
                    continue;
                current.Visual.CollisionAdd(checking, false);
                _collPairs.Add((current, checking));
            }
        }
    }

    // Pairs are in no order, so the last one fills the gap.
    private void Drop(int index)
    {
        _collPairs[index].Current.Visual.CollisionRemove(_collPairs[index].Checking, false);
        _collPairs[index] = _collPairs[^1];
        _collPairs.RemoveAt(_collPairs.Count - 1);
    }
}
