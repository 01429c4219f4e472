/*
 * Draws the world each frame from the renderers that add themselves when enabled and remove
 * themselves when disabled. Draw culls them by the camera's view, sorts them by depth and runs
 * them between the painter's Begin and End. Without a running camera it leaves the canvas
 * untouched.
 */
using System.Runtime.InteropServices;
using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>Draws the running renderers that the camera sees, back to front, under the UI.</summary>
internal sealed class WorldLayer : IRenderLayer, IDisposable
{
    private readonly List<Renderer> renderers = [];
    private readonly List<Renderer> visible = [];
    private readonly List<long> sortKeys = [];
    private readonly WorldPainter painter = new(App.Current.Fonts);
    private uint arrivals;

    public WorldLayer() => App.Current.Layers.Add(this);

    public int Order => 0;

    public Camera? Camera { get; set; }

    public void Add(Renderer renderer)
    {
        (renderer.Slot, renderer.Serial) = (renderers.Count, arrivals++);
        renderers.Add(renderer);
    }

    public void Remove(Renderer renderer)
    {
        // The last renderer moves into the freed slot, so nothing shifts; list order is lost, and
        // Serial keeps the order of arrival.
        var last = renderers[^1];
        (renderers[renderer.Slot], last.Slot) = (last, renderer.Slot);
        renderers.RemoveAt(renderers.Count - 1);
    }

    public void Draw(SKCanvas canvas, Screen screen)
    {
        if (Camera is not { IsRunning: true })
            return;
        canvas.Clear(Camera.Background.ToSkia());
        painter.Begin(canvas, Camera.ViewRect, Camera.PixelsPerUnit);
        // Needs Begin first, which sets the painter's View.
        CollectVisible(painter.View);
        foreach (var renderer in visible)
            renderer.Draw(painter);
        painter.End();
    }

    public void Dispose() => painter.Release();

    /// <summary>An integer that grows as the depth falls, with the order of arrival in its low half.</summary>
    private static long SortKey(Renderer renderer)
    {
        // As integers, negative floats sort backwards, so their lower bits are flipped: depth 2
        // (-2) then precedes depth 1 (-1).
        var bits = BitConverter.SingleToInt32Bits(-renderer.Depth);
        return (long)(bits < 0 ? bits ^ int.MaxValue : bits) << 32 | renderer.Serial;
    }

    private void CollectVisible(Rect view)
    {
        visible.Clear();
        sortKeys.Clear();
        foreach (var renderer in renderers)
        {
            if (!renderer.Reaches(view))
                continue;
            visible.Add(renderer);
            sortKeys.Add(SortKey(renderer));
        }
        // Sorts the keys and moves the renderers along with them.
        CollectionsMarshal.AsSpan(sortKeys).Sort(CollectionsMarshal.AsSpan(visible));
    }
}
