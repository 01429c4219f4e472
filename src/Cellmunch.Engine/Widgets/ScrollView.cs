using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Widgets;

/// <summary>A window on a longer widget, usually a stack or a grid, moved by dragging and by the wheel.</summary>
public class ScrollView : Widget
{
    private const float WheelStep = 70;
    private const float Friction = 5;
    private const float ThumbWidth = 5;

    private readonly Axis axis;
    private readonly float padding;
    private float? grabbedAt;
    private float lastOffset;
    private float velocity;

    public ScrollView(Axis axis, Widget content, float padding = 0)
    {
        (this.axis, Content, this.padding) = (axis, content, padding);
        (ClipsChildren, BlocksPointer, Color) = (true, true, Color.White.WithAlpha(0.3f));
        this.Add(content.Dock(axis == Axis.Vertical ? Anchor.Top : Anchor.Left));
    }

    public Widget Content { get; }

    /// <summary>Keeps the window no longer than its content, so that a short content fills it and need not scroll.</summary>
    public bool HugsContent { get; init; }

    /// <summary>
    /// With <see cref="HugsContent"/>, what a window too short for its content leaves free at each end, so that a list
    /// that scrolls stands clear of what lies beside it.
    /// </summary>
    public float InsetWhenScrolling { get; init; }

    /// <summary>How far the content is scrolled from its start, in units.</summary>
    public float Offset { get; set; }

    public float MaxOffset => Math.Max(0, Length(Content) + 2 * padding - Length(this));

    public void ResetPosition() => (Offset, velocity) = (0, 0);

    /// <summary>Moves the content as so many notches of the wheel would; positive is towards its start.</summary>
    public void Scroll(float notches) => (Offset, velocity) = (Offset - notches * WheelStep, 0);

    /// <summary>Scrolls just far enough to show a widget of the content whole.</summary>
    public void Reveal(Widget item)
    {
        var (a, b) = (Along(ToLocal(item.SceneRect.Min)), Along(ToLocal(item.SceneRect.Max)));
        var (c, d) = (Along(LocalRect.Min), Along(LocalRect.Max));
        var (before, after) = (Math.Min(a, b) - padding - Math.Min(c, d), Math.Max(a, b) + padding - Math.Max(c, d));
        Offset += before < 0 ? before : Math.Max(0, after);
        velocity = 0;
    }

    internal override void Tick(float seconds)
    {
        if (grabbedAt is null)
        {
            Offset += velocity * seconds;
            velocity = Math.Abs(velocity) < 10 ? 0 : velocity * MathF.Exp(-Friction * seconds);
        }
        else if (seconds > 0)
        {
            velocity = float.Lerp(velocity, (Offset - lastOffset) / seconds, 0.5f);
        }
        lastOffset = Offset = Math.Clamp(Offset, 0, MaxOffset);
        // A window that its content fits has nothing to cut, and drawing through a clip would shade the edges apart.
        if (HugsContent)
            ClipsChildren = MaxOffset > 0;
        Content.LocalPosition = axis == Axis.Vertical ? new Vector2(0, Offset - padding) : new Vector2(padding - Offset, 0);
    }

    protected override Vector2 Measure(Vector2 room)
    {
        if (!HugsContent)
            return room;
        var (given, wanted) = (axis == Axis.Vertical ? room.Y : room.X, Length(Content) + 2 * padding);
        var hugged = wanted <= given ? wanted : Math.Max(0, given - 2 * InsetWhenScrolling);
        return axis == Axis.Vertical ? room with { Y = hugged } : room with { X = hugged };
    }

    internal override void DrawOverlay(Painter painter)
    {
        if (MaxOffset <= 0)
            return;
        var box = Painter.Flip(LocalRect);
        var track = Length(this) - 24;
        var thumb = Math.Max(32, track * Length(this) / (Length(this) + MaxOffset));
        var start = 12 + (track - thumb) * Offset / MaxOffset;
        var rect = axis == Axis.Vertical
            ? SkiaSharp.SKRect.Create(box.Right - ThumbWidth - 2, box.Top + start, ThumbWidth, thumb)
            : SkiaSharp.SKRect.Create(box.Left + start, box.Bottom - ThumbWidth - 2, thumb, ThumbWidth);
        painter.Canvas.DrawRoundRect(rect, ThumbWidth / 2, ThumbWidth / 2, painter.Flat(Color));
    }

    internal override bool TryBeginDrag(Vector2 from, Vector2 travel)
    {
        if (MaxOffset <= 0 || Math.Abs(Along(travel)) < travel.Length() / 2)
            return false;
        (grabbedAt, velocity) = (Offset + Along(ToLocal(from)), 0);
        return true;
    }

    internal override void OnDrag(Vector2 point) => Offset = (grabbedAt ?? 0) - Along(ToLocal(point));

    internal override void OnDragEnd(Widget? over) => grabbedAt = null;

    internal override bool TryScroll(float notches)
    {
        Scroll(notches);
        return MaxOffset > 0;
    }

    private float Length(Widget widget) => axis == Axis.Vertical ? widget.Height : widget.Width;

    /// <summary>A point's place along the direction in which the content runs.</summary>
    private float Along(Vector2 point) => axis == Axis.Vertical ? -point.Y : point.X;
}
