using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Physics;

/// <summary>An upright rectangle centred on its object, which a <see cref="CircleTrigger"/> can run into.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Where the box stood at the last physics step; kept so that each circle need not walk the transforms.</summary>
    internal Rect Bounds { get; private set; }

    internal bool Touches(Vector2 center, float radius) =>
        IsRunning && Vector2.DistanceSquared(center, Vector2.Clamp(center, Bounds.Min, Bounds.Max)) < radius * radius;

    protected override void OnWake() => App.State<Colliders>().Boxes.Add(this);

    protected override void OnFixedStep() => Bounds = Rect.Around(Owner.Position, Size);

    protected override void OnDestroy() => App.State<Colliders>().Boxes.Remove(this);
}

/// <summary>An application's box colliders.</summary>
internal sealed class Colliders
{
    public List<BoxCollider> Boxes { get; } = [];
}
