using Cellmunch.Engine.Rendering;

namespace Cellmunch.Game.World.Visuals;

/// <summary>Draws world text inside an outline. The two are baked together, so the outline fades with the text.</summary>
public sealed class TextOutline
{
    // The font size, in pixels, at which the outline is exactly its pixel size; it scales with the text from there.
    private const float ReferenceFontSize = 20;

    public float pixelSize { get; init; } = 1;

    public Color outlineColor { get; init; } = Color.Black;

    /// <summary>Doubles the outline on a screen wider or taller than <see cref="doubleResolution"/>.</summary>
    public bool resolutionDependant { get; init; }

    public int doubleResolution { get; init; } = 1024;

    /// <summary>
    /// Returns the width of the text, or 0 when it is too small to show. A text wider than <paramref name="widest"/>
    /// font sizes is cut with an ellipsis; 0 sets no limit.
    /// </summary>
    public float Draw(WorldPainter painter, string text, Vector2 center, float fontSize, Color color, float widest = 0)
    {
        var screen = painter.View.Size * painter.PixelsPerUnit;
        var doubled = resolutionDependant && MathF.Round(Math.Max(screen.X, screen.Y)) > doubleResolution;
        var stroke = new TextStroke(outlineColor, pixelSize * (doubled ? 2 : 1) / ReferenceFontSize);
        return painter.Text(text, center, fontSize, color, stroke, widest);
    }
}
