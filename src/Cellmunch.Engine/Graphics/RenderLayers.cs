/*
 * Clears the canvas, then draws the layers from a list kept sorted on insertion; one that throws
 * is logged and the rest still draw.
 */
using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>The layers of a frame, drawn in order over a plain background.</summary>
public sealed class RenderLayers
{
    private readonly List<IRenderLayer> layers = [];

    public Color Background { get; set; } = Color.Black;

    /// <summary>
    /// Equal orders keep their order of adding; with none lower or equal, -1 + 1 inserts at the
    /// front.
    /// </summary>
    internal void Add(IRenderLayer layer) => layers.Insert(layers.FindLastIndex(other => other.Order <= layer.Order) + 1, layer);

    internal void Draw(SKCanvas canvas, Screen screen)
    {
        canvas.Clear(Background.ToSkia());
        foreach (var layer in layers)
        {
            var saved = canvas.Save();
            try
            {
                layer.Draw(canvas, screen);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            // Undoes whatever saves, clips and transforms the layer left behind, even when it
            // threw halfway.
            canvas.RestoreToCount(saved);
        }
    }
}
