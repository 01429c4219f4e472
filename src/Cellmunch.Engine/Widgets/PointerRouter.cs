using Cellmunch.Engine.Inputs;

namespace Cellmunch.Engine.Widgets;

/// <summary>Turns the frame's input into hovers, presses, clicks, drags and typing on widgets.</summary>
public sealed class PointerRouter
{
    // A press that wanders less than this many units is still a click.
    private const float DragThreshold = 10;
    private const double DoubleClickSeconds = 0.4;

    private readonly UIRoot root;
    private readonly Input input;
    private readonly HashSet<Key> typed = [];
    private Widget? hovered;
    private Widget? dragged;
    private Vector2 pressPoint;
    private (Vector2 Point, double Time) lastClick = (default, double.NegativeInfinity);
    private bool ignoresDoubleClick;

    internal PointerRouter(UIRoot root, Input input) => (this.root, this.input) = (root, input);

    /// <summary>Raised for every button click, before the button's own handlers.</summary>
    public event Action<Button>? ButtonClicked;

    /// <summary>The pointer in UI units from the screen's centre.</summary>
    public Vector2 Position => root.ScreenToUI(input.PointerPosition);

    /// <summary>The widget on which the current press began; null for a press that the UI let through.</summary>
    public Widget? PressedWidget { get; private set; }

    /// <summary>The field that has the keyboard.</summary>
    public InputField? Focused
    {
        get;
        set
        {
            if (field == value)
                return;
            (var previous, field) = (field, value);
            input.WantsText = value is not null;
            previous?.OnFocus(false);
            value?.OnFocus(true);
        }
    }

    /// <summary>Whether a widget is on screen and neither it nor a parent has been told to ignore the pointer.</summary>
    public static bool Reacts(Widget widget)
    {
        for (Scene.SceneObject? node = widget; node is not null; node = node.Parent)
        {
            if (node is Widget { IsInteractive: false })
                return false;
        }
        return widget.IsActiveInScene;
    }

    /// <summary>Whether the key went to the focused field in this frame, and so means nothing else.</summary>
    public bool TookKey(Key key) => typed.Contains(key);

    /// <summary>Should the latest click turn out to be the first half of a double click, drops the second half.</summary>
    public void IgnoreDoubleClick() => ignoresDoubleClick = true;

    internal void NotifyClicked(Button button) => ButtonClicked?.Invoke(button);

    internal void Dispatch()
    {
        var point = Position;
        var hit = root.HitTest(point);
        var target = hit is not null && Reacts(hit) ? hit : null;

        if (Focused is { } focused && (!Reacts(focused) || (input.PointerPressed && target != focused)))
            Focused = null;
        Hover(target);
        if (input.PointerPressed)
            Press(hit, point);
        else if (input.PointerHeld)
            Drag(point);
        else if (input.PointerReleased)
            Release(target, point);
        if (input.Wheel != 0)
            Claim(target, widget => widget.TryScroll(input.Wheel));
        typed.Clear();
        foreach (var stroke in input.Keystrokes)
        {
            if (Focused is not { } field)
                continue;
            typed.Add(stroke.Key);
            field.OnKeystroke(stroke);
        }
    }

    private static Widget? Claim(Widget? from, Func<Widget, bool> accepts) =>
        from?.Lineage().OfType<Widget>().FirstOrDefault(accepts);

    private void Hover(Widget? target)
    {
        if (target == hovered)
            return;
        hovered?.OnHover(false);
        hovered = target;
        hovered?.OnHover(true);
    }

    private void Press(Widget? hit, Vector2 point)
    {
        (PressedWidget, pressPoint, dragged) = (hit, point, null);
        if (hit is not null && Reacts(hit))
            hit.OnPress(true, point);
    }

    private void Drag(Vector2 point)
    {
        var travel = point - pressPoint;
        if (dragged is null && PressedWidget is { } pressed && travel.Length() > DragThreshold && Reacts(pressed))
            BeginDrag(pressed, travel);
        dragged?.OnDrag(point);
    }

    private void BeginDrag(Widget pressed, Vector2 travel) =>
        dragged = Claim(pressed, widget => widget.TryBeginDrag(pressPoint, travel));

    private void Release(Widget? target, Vector2 point)
    {
        Drag(point);
        var (pressed, wasDragged) = (PressedWidget, dragged);
        (PressedWidget, dragged) = (null, null);
        pressed?.OnPress(false, point);
        if (wasDragged is not null)
            wasDragged.OnDragEnd(target);
        else if (pressed == target)
            Click(pressed, point);
    }

    private void Click(Widget? widget, Vector2 point)
    {
        var now = App.Current.Time.Elapsed;
        var isSecondHalf = now - lastClick.Time < DoubleClickSeconds && (point - lastClick.Point).Length() <= DragThreshold;
        if (isSecondHalf && ignoresDoubleClick)
            return;
        (lastClick, ignoresDoubleClick) = ((point, now), false);
        widget?.OnClick();
    }
}
