using Cellmunch.Engine.Rendering;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws one world object, and remembers what touches it.</summary>
public abstract class Visual : Renderer
{
    private const int MostWalls = 2;

    // Made on first use: food, by far the commonest object, never touches anything.
    private List<Model>? contacts;

    public Model _model { get; private set; } = null!;

    /// <summary>The radius by which a cell flattens against this object.</summary>
    public float CollisionRadius { get; set; }

    /// <summary>The radius by which this object flattens against others.</summary>
    public float RealRadius { get; set; }

    public bool VisualInited { get; set; }

    /// <summary>
    /// Whether the player can see the object. Everything that shows on it or points at it (its decorations, its beam,
    /// the aiming and quest markers) asks this, so that an unseen object shows nothing at all.
    /// </summary>
    public virtual bool IsSeen => true;

    /// <summary>What touches this object, walls included, oldest first. An object may be listed twice.</summary>
    public IReadOnlyList<Model> _collisionList => (IReadOnlyList<Model>?)contacts ?? [];

    private List<Model> _collisionWallList => field ??= [];

    public virtual void OnSizeChanged()
    {
    }

    public virtual void OnPositionChanged() => Owner.LocalPosition = _model.Position;

    /// <summary>Forgets one life of the pooled object.</summary>
    public virtual void OnRecycle()
    {
        for (var i = 0; i < _collisionList.Count; i++)
            _collisionList[i].Visual.CollisionRemove(_model, false);
    }

    public void CollisionAdd(Model model, bool isWall)
    {
        if (isWall && (_collisionWallList.Count >= MostWalls || _collisionWallList.Contains(model)))
            return;
        (contacts ??= []).Add(model);
        if (isWall)
            _collisionWallList.Add(model);
    }

    public void CollisionRemove(Model model, bool isWall)
    {
        if (!isWall || _collisionWallList.Remove(model))
            contacts?.Remove(model);
    }

    public void ClearCollisionList()
    {
        contacts?.Clear();
        _collisionWallList.Clear();
    }

    protected override void OnWake()
    {
        _model = Owner.GetComponent<Model>()!;
        VisualInited = true;
    }
}
