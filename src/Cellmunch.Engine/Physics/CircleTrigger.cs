using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Physics;

/// <summary>
/// A circle round its object that reports, on the physics step, the box colliders it enters and leaves. Boxes are few and
/// each is tested; many circles find each other through a <see cref="SpatialGrid{T}"/>.
/// </summary>
public sealed class CircleTrigger : Component
{
    private readonly List<BoxCollider> touched = [];

    public event Action<SceneObject>? Entered;

    /// <summary>Also raised for every box that the circle touches when it stops running.</summary>
    public event Action<SceneObject>? Left;

    public float Radius { get; set; }

    private List<BoxCollider> Boxes => field ??= App.State<Colliders>().Boxes;

    protected override void OnFixedStep()
    {
        var center = Owner.Position;
        for (var i = touched.Count - 1; i >= 0; i--)
        {
            if (!touched[i].Touches(center, Radius))
                Leave(i);
        }
        foreach (var box in Boxes)
        {
            if (!box.Touches(center, Radius) || touched.Contains(box))
                continue;
            touched.Add(box);
            Entered?.Invoke(box.Owner);
        }
    }

    protected override void OnDisable()
    {
        while (touched.Count > 0)
            Leave(touched.Count - 1);
    }

    private void Leave(int index)
    {
        var box = touched[index];
        touched.RemoveAt(index);
        Left?.Invoke(box.Owner);
    }
}
