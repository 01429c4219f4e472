using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Widgets;

/// <summary>
/// A rectangle of the UI. By itself it draws nothing: it is the panel that groups, fades and clips its children.
/// </summary>
public class Widget(string name = "") : SceneObject(name)
{
    private Vector2 size;

    /// <summary>The pointer went down on the widget (true), or came up again (false).</summary>
    public event Action<bool>? Pressed;

    /// <summary>The point of the parent that the widget hangs from; see <see cref="Widgets.Anchor"/>.</summary>
    public Vector2 AnchorPoint { get; set; } = Anchor.Center;

    /// <summary>The point of the widget that sits at its position, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>When set, the width follows the parent's, less these margins.</summary>
    public (float Left, float Right)? StretchX { get; set; }

    /// <summary>When set, the height follows the parent's, less these margins.</summary>
    public (float Top, float Bottom)? StretchY { get; set; }

    public Vector2 Size
    {
        get => Measure(Room);
        set => size = value;
    }

    public float Width
    {
        get => Size.X;
        set => size.X = value;
    }

    public float Height
    {
        get => Size.Y;
        set => size.Y = value;
    }

    /// <summary>The widget's rectangle around its pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var measured = Size;
            return new Rect(-Pivot.X * measured.X, -Pivot.Y * measured.Y, measured.X, measured.Y);
        }
    }

    /// <summary>The widget's rectangle in UI units from the screen's centre; rotation is not accounted for.</summary>
    public Rect SceneRect => Rect.FromCorners(ToScene(LocalRect.Min), ToScene(LocalRect.Max));

    /// <summary>The colour of what the widget itself draws.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The opacity of the widget and everything under it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Drains the colour from the widget and everything under it.</summary>
    public bool Greyscale { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>Whether the pointer stops here; otherwise it goes through to what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, the widget and everything under it still stop the pointer, but do not react to it.</summary>
    public bool IsInteractive { get; set; } = true;

    /// <summary>
    /// Whether the widget is a whole that the player faces at once: a window, a dialog, a banner, a panel within one.
    /// The keys that mean back and go on are for the topmost layer on screen; see <see cref="Layers"/>.
    /// </summary>
    public bool IsLayer { get; set; }

    /// <summary>The size given to the widget, directly or by stretching.</summary>
    protected Vector2 Room
    {
        get
        {
            if (StretchX is null && StretchY is null)
                return size;
            var outer = ParentRect.Size;
            return new Vector2(
                StretchX is var (left, right) ? outer.X - left - right : size.X,
                StretchY is var (top, bottom) ? outer.Y - top - bottom : size.Y);
        }
    }

    protected override Vector2 Origin
    {
        get
        {
            var outer = ParentRect;
            var origin = outer.Min + outer.Size * AnchorPoint;
            if (StretchX is var (left, right))
                origin.X = float.Lerp(outer.Left + left, outer.Right - right, Pivot.X);
            if (StretchY is var (top, bottom))
                origin.Y = float.Lerp(outer.Bottom + bottom, outer.Top - top, Pivot.Y);
            return origin;
        }
    }

    private Rect ParentRect => Parent is Widget parent ? parent.LocalRect : default;

    /// <summary>Gives the widget the size it takes up within the room it was given.</summary>
    protected virtual Vector2 Measure(Vector2 room) => room;

    /// <summary>Once a frame, after the children's turn: lay them out, animate.</summary>
    internal virtual void Tick(float seconds) { }

    internal virtual void Draw(Painter painter) { }

    /// <summary>Draws over the children.</summary>
    internal virtual void DrawOverlay(Painter painter) { }

    internal virtual void OnHover(bool inside) { }

    internal virtual void OnPress(bool down, Vector2 point) => Pressed?.Invoke(down);

    internal virtual void OnClick() { }

    /// <summary>
    /// Asked of the pressed widget and then its parents; the first to agree gets the drag, and there is no click.
    /// </summary>
    internal virtual bool TryBeginDrag(Vector2 from, Vector2 travel) => false;

    internal virtual void OnDrag(Vector2 point) { }

    internal virtual void OnDragEnd(Widget? over) { }

    /// <summary>Asked of the widget under the pointer and then its parents, until one uses the wheel.</summary>
    internal virtual bool TryScroll(float notches) => false;
}
