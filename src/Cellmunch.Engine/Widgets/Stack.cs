namespace Cellmunch.Engine.Widgets;

/// <summary>
/// Lines its active children up, left to right or top to bottom, and is as long as they are. Across the axis each child
/// keeps its own anchor; a stack given no size there takes its largest child's. A child that stretches along the axis is a
/// backdrop: it is left out of the line and follows the stack's size.
/// </summary>
public class Stack(Axis axis, float spacing = 0) : Widget
{
    private Vector2 extent;

    /// <summary>Lays the children out now; otherwise it happens at the end of the frame.</summary>
    public void Reposition()
    {
        var (along, across) = axis == Axis.Horizontal ? (0, 1) : (1, 0);
        var (length, breadth) = (0f, 0f);
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { IsActive: true } child || (along == 0 ? child.StretchX : child.StretchY) is not null)
                continue;
            var size = child.Size;
            Place(child, size, length);
            length += size[along] + spacing;
            breadth = Math.Max(breadth, size[across]);
        }
        length = Math.Max(0, length - spacing);
        extent = axis == Axis.Horizontal ? new Vector2(length, breadth) : new Vector2(breadth, length);
    }

    internal override void Tick(float seconds) => Reposition();

    protected override Vector2 Measure(Vector2 room) => axis == Axis.Horizontal
        ? new Vector2(extent.X, room.Y > 0 ? room.Y : extent.Y)
        : new Vector2(room.X > 0 ? room.X : extent.X, extent.Y);

    private void Place(Widget child, Vector2 size, float start)
    {
        if (axis == Axis.Horizontal)
        {
            child.AnchorPoint = child.AnchorPoint with { X = 0 };
            child.LocalPosition = child.LocalPosition with { X = start + size.X * child.Pivot.X };
        }
        else
        {
            child.AnchorPoint = child.AnchorPoint with { Y = 1 };
            child.LocalPosition = child.LocalPosition with { Y = -start - size.Y * (1 - child.Pivot.Y) };
        }
    }
}
