using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Cameras;

public sealed partial class CameraBehaviour
{
    /// <summary>The camera's longest step in one frame, as a share of its size.</summary>
    private const float maxChangeFactor = 0.15f;

    private readonly MicrobeOffset[] offsets = new MicrobeOffset[16];
    private int _lastMicrobesCount = -1;

    /// <summary>Makes the next follow step jump to the own cells.</summary>
    public bool instantChangePosition { get; set; } = true;

    public float FollowFactor { get; set; } = 300;

    /// <summary>Holds the camera still until the smoothing window is over.</summary>
    public bool SmoothingTrigger { get; set; }

    /// <summary>Seconds for which the camera glides, rather than tracks, after a split or a merge.</summary>
    public float SmoothingPeriod { get; set; } = 0.8f;

    public float SmoothingTimer { get; private set; }

    public float SmoothingLerp { get; set; } = 120;

    public void OnStartGame() => instantChangePosition = true;

    public void OnChangeMicrobesAmount() => SmoothingTimer = SmoothingPeriod;

    public float GetSmoothFactor()
    {
        SmoothingTrigger &= SmoothingTimer > 0;
        return SmoothingTimer <= 0 ? 1 : SmoothingTrigger ? 0 : MathF.Pow(1 - SmoothingTimer / SmoothingPeriod, 3);
    }

    private static Vector2 WeightedCenter(List<MicrobeBehaviour> cells)
    {
        var (sum, weight) = (Vector2.Zero, 0f);
        foreach (var cell in cells)
            (sum, weight) = (sum + cell.Model.Position * cell.Model.Size, weight + cell.Model.Size);
        return sum / weight;
    }

    private void Follow(List<MicrobeBehaviour> cells)
    {
        if (cells.Count == 0)
            return;
        if (cells.Count != _lastMicrobesCount)
            OnChangeMicrobesAmount();
        _lastMicrobesCount = cells.Count;
        SmoothingTimer -= App.Time.Delta;

        var center = WeightedCenter(cells);
        if (instantChangePosition)
        {
            (Owner.Position, instantChangePosition) = (center, false);
            return;
        }
        var way = center - Owner.Position;
        var goal = Owner.Position + way.Direction * Math.Min(way.Length(), maxChangeFactor * DiscreetCamereSize);
        var weight = WorldMath.Clamp01(SmoothingLerp * App.Time.Delta * GetSmoothFactor());
        if (UpdateOffsets(cells, goal) is { } target)
            Owner.Position = Vector2.Lerp(Owner.Position, target, weight);
    }

    /// <summary>Gives the goal as seen from the first cell that has kept its place in the list, if any has.</summary>
    private Vector2? UpdateOffsets(List<MicrobeBehaviour> cells, Vector2 goal)
    {
        Vector2? target = null;
        for (var i = 0; i < Math.Min(offsets.Length, cells.Count); i++)
        {
            var model = cells[i].Model;
            var reliable = offsets[i].model == model;
            var blend = reliable ? WorldMath.Clamp01(FollowFactor * App.Time.Delta) : 1;
            offsets[i] = new MicrobeOffset(model, Vector2.Lerp(offsets[i].delta, goal - model.Position, blend));
            if (reliable)
                target ??= model.Position + offsets[i].delta;
        }
        return target;
    }

    /// <summary>The way from one own cell to the camera's goal.</summary>
    private readonly record struct MicrobeOffset(Model? model, Vector2 delta);
}
