using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Widgets;

/// <summary>A rounded rectangle, flat or blending downwards, with an optional border. Sharp at any scale.</summary>
public class Box : Widget
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = float.MaxValue;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>When set, the fill blends from <see cref="Widget.Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>The border lies inside the box.</summary>
    public float BorderWidth { get; set; }

    public Box Bordered(Color color, float width)
    {
        (BorderColor, BorderWidth) = (color, width);
        return this;
    }

    internal override void Draw(Painter painter)
    {
        var rect = Painter.Flip(LocalRect);
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        // The fill ends under the middle of the border, so that it never shows as a fringe around it.
        rect.Inflate(-BorderWidth / 2, -BorderWidth / 2);
        var radius = Math.Max(0, Math.Min(Radius - BorderWidth / 2, Math.Min(rect.Width, rect.Height) / 2));
        if (BottomColor is not null || Color.A > 0)
        {
            var fill = BottomColor is { } bottom ? painter.Gradient(Color, bottom, rect) : painter.Flat(Color);
            fill.IsAntialias = radius > 0 || Rotation != 0;
            painter.Canvas.DrawRoundRect(rect, radius, radius, fill);
        }
        if (BorderWidth > 0)
            painter.Canvas.DrawRoundRect(rect, radius, radius, painter.Flat(BorderColor, BorderWidth));
    }
}
