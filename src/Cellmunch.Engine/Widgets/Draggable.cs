namespace Cellmunch.Engine.Widgets;

/// <summary>A button that can also be dragged and dropped. It reports the gesture; what moves is up to its owner.</summary>
public class Draggable(string name = "") : Button(name)
{
    public event Action? DragStarted;

    /// <summary>Raised every frame of a drag with the pointer, in UI units from the screen's centre.</summary>
    public event Action<Vector2>? Dragged;

    /// <summary>Raised on release with the widget under the pointer, if there is one.</summary>
    public event Action<Widget?>? Dropped;

    /// <summary>Given the pointer's travel so far, says whether a drag begins. When not, a list around may scroll.</summary>
    public Func<Vector2, bool> CanDrag { get; set; } = _ => true;

    internal override bool TryBeginDrag(Vector2 from, Vector2 travel)
    {
        if (!IsEnabled || !CanDrag(travel))
            return false;
        DragStarted?.Invoke();
        return true;
    }

    internal override void OnDrag(Vector2 point) => Dragged?.Invoke(point);

    internal override void OnDragEnd(Widget? over) => Dropped?.Invoke(over);
}
