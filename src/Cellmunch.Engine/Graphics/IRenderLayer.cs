using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>Something that draws a part of the frame, such as the world or the UI.</summary>
internal interface IRenderLayer
{
    /// <summary>Lower orders are drawn first; the UI is at 100.</summary>
    int Order { get; }

    /// <summary>Draws on a canvas measured in pixels from the upper-left corner.</summary>
    void Draw(SKCanvas canvas, Screen screen);
}
