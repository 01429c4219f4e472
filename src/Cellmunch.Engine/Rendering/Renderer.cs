using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Rendering;

/// <summary>A component that draws in the world while it runs.</summary>
public abstract class Renderer : Component
{
    /// <summary>The distance from the viewer: a smaller depth is drawn over a greater one.</summary>
    public float Depth { get; set; }

    /// <summary>This renderer's place in the layer's list.</summary>
    internal int Slot { get; set; }

    /// <summary>The order of arrival, which keeps renderers of one depth from swapping between frames.</summary>
    internal uint Serial { get; set; }

    private WorldLayer Layer => field ??= App.State<WorldLayer>();

    /// <summary>Whether anything that this renderer draws may fall inside a part of the world.</summary>
    public virtual bool Reaches(in Rect view) => true;

    public abstract void Draw(WorldPainter painter);

    protected override void OnEnable() => Layer.Add(this);

    protected override void OnDisable() => Layer.Remove(this);
}
