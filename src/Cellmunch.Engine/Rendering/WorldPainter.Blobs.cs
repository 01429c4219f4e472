using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Rendering;

public sealed partial class WorldPainter
{
    // The width of a rim's fade. A ring of triangles smooths an edge at a fraction of the cost of an anti-aliased path.
    internal const float FeatherPixels = 1.3f;

    private readonly Outline outline = new();

    /// <summary>Sets the round shape that the blob operations draw: radii evenly spaced clockwise from the top.</summary>
    public void TraceBlob(Vector2 center, ReadOnlySpan<float> radii)
    {
        bodies++;
        outline.Trace(ToPixels(center), radii, PixelsPerUnit);
    }

    /// <summary>Fills the shape with a vertical gradient, up to <paramref name="inset"/> from its edge.</summary>
    public void FillBlob(Color top, Color bottom, float inset = 0)
    {
        var first = Reserve(outline.Count + 1, outline.Count);
        for (var i = 0; i < outline.Count; i++)
        {
            var color = Color.Lerp(top, bottom, (outline.Direction(i).Y + 1) / 2);
            PlainVertex(outline.Point(i, inset * PixelsPerUnit), color.ToSkia());
        }
        PlainVertex(outline.Center, Color.Lerp(top, bottom, 0.5f).ToSkia());
        Fan(first);
    }

    /// <summary>
    /// Stretches the circle inscribed in a sprite over the shape; null draws nothing. Unless a rim will cover its edge, it
    /// should be <paramref name="feathered"/>.
    /// </summary>
    public void SkinBlob(Sprite? sprite, Color tint, float inset = 0, bool feathered = false)
    {
        if (sprite is null)
            return;
        var place = atlas.Picture(sprite, 2 * outline.Radius);
        var (middle, half) = (new Vector2(place.MidX, place.MidY), new Vector2(place.Width, place.Height) / 2);
        var (first, color) = (Reserve(2 * outline.Count + 1, 3 * outline.Count), tint.ToSkia());
        for (var i = 0; i < outline.Count; i++)
            batch.Vertex(outline.Point(i, inset * PixelsPerUnit), middle + outline.Direction(i) * half, color);
        batch.Vertex(outline.Center, middle, color);
        Fan(first);
        if (!feathered)
            return;
        for (var i = 0; i < outline.Count; i++)
        {
            // Half a texel further out: triangles need three distinct texels.
            var texel = middle + outline.Direction(i) * (half + new Vector2(0.5f));
            batch.Vertex(outline.Point(i, inset * PixelsPerUnit - FeatherPixels), texel, color.WithAlpha(0));
        }
        Join(first + outline.Count + 1, first);
    }

    /// <summary>A band along the inside of the shape's edge, feathered on both sides.</summary>
    public void RimBlob(Color color, float width)
    {
        // One ring across a bar that fades at its ends: thin triangles are slow, and fading by colour takes three rings.
        var pixels = Math.Max(width * PixelsPerUnit, FeatherPixels);
        var (bar, paint, count) = (AtlasPage.Bar(pixels / FeatherPixels), color.ToSkia(), outline.Count);
        var first = Reserve(2 * count, 2 * count);
        Ring(-FeatherPixels / 2, bar.Left);
        Ring(pixels + FeatherPixels / 2, bar.Right);
        Join(first, first + count);

        void Ring(float inset, float texelX)
        {
            for (var i = 0; i < count; i++)
                batch.Vertex(outline.Point(i, inset), new Vector2(texelX, bar.Top + bar.Height * i / count), paint);
        }
    }

    private void Fan(int first)
    {
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
            batch.Triangle(first + previous, first + i, first + outline.Count);
    }

    private void Join(int outer, int inner)
    {
        for (int i = 0, previous = outline.Count - 1; i < outline.Count; previous = i++)
            batch.Quad(outer + previous, outer + i, inner + i, inner + previous);
    }
}
