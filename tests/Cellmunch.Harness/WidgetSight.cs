namespace Cellmunch.Harness;

public static class WidgetSight
{
    extension(Widget widget)
    {
        /// <summary>Switched on, not faded out, and not wholly outside the screen or a parent that clips it.</summary>
        public bool IsVisible => widget.IsActiveInScene && widget.Lineage().OfType<Widget>().All(outer =>
            outer.Alpha > 0.01f
            && (outer is not (UIRoot or { ClipsChildren: true }) || outer.SceneRect.Overlaps(widget.SceneRect)));
    }
}
