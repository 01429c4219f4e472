using System.Diagnostics.CodeAnalysis;
using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Widgets;

/// <summary>
/// Literal text that never leaves its box: it wraps if allowed, shrinks to <see cref="MinFontSize"/>, and is then cut.
/// A width or height of 0 takes the text's own.
/// </summary>
public class Label(string text = "") : Widget
{
    private TextBlock? block;

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = text;

    public float FontSize { get; set; } = 22;

    public float MinFontSize { get; set; } = 16;

    public FontWeight Weight { get; set; } = FontWeight.Black;

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Sets the text against the top of the box and not in its middle.</summary>
    public bool AlignTop { get; set; }

    public bool Wrap { get; set; }

    /// <summary>Makes the given width a limit only: the label is as wide as its text, so a row can centre it.</summary>
    public bool HugsText { get; set; }

    public bool Underline { get; set; }

    public float OutlineWidth { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>The size of the text as it is drawn.</summary>
    public Vector2 TextSize => Block.Size;

    /// <summary>Whether the text did not fit and ends in an ellipsis.</summary>
    public bool IsCut => Block.IsCut;

    private TextBlock Block
    {
        get
        {
            var settings = new TextSettings(Text, Weight, FontSize, MinFontSize, Wrap, Align, Room);
            if (block?.Settings != settings)
            {
                block?.Dispose();
                block = new TextBlock(App.Current.Fonts[Weight], settings);
            }
            return block!;
        }
    }

    internal override void Draw(Painter painter)
    {
        if (Block is not { Blob: { } blob } fitted)
            return;
        var box = Painter.Flip(LocalRect);
        var x = box.Left + (box.Width - fitted.Size.X) * (int)Align / 2;
        var y = AlignTop ? box.Top : box.MidY - fitted.Size.Y / 2;
        if (OutlineWidth > 0)
            painter.Canvas.DrawText(blob, x, y, painter.Flat(OutlineColor.WithAlpha(OutlineColor.A * Color.A), 2 * OutlineWidth));
        painter.Canvas.DrawText(blob, x, y, painter.Flat(Color));
        if (Underline)
        {
            var under = y + fitted.LastBaseline + fitted.FontSize / 8;
            painter.Canvas.DrawRect(x, under, fitted.Size.X, fitted.FontSize / 12, painter.Flat(Color));
        }
    }

    protected override Vector2 Measure(Vector2 room) =>
        new(HugsText || room.X <= 0 ? TextSize.X : room.X, room.Y <= 0 ? TextSize.Y : room.Y);

    protected override void OnDestroyed()
    {
        block?.Dispose();
        block = null;
    }
}
