using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Rendering;

public sealed partial class WorldPainter
{
    /// <summary>Fills the part of a rectangle that is on the screen.</summary>
    public void Fill(Rect area, Color color)
    {
        if (!area.Overlaps(View))
            return;
        var (min, max) = (ToPixels(Vector2.Max(area.Min, View.Min)), ToPixels(Vector2.Min(area.Max, View.Max)));
        var (first, paint) = (Reserve(4, 2), color.ToSkia());
        PlainVertex(min, paint);
        PlainVertex(new Vector2(max.X, min.Y), paint);
        PlainVertex(max, paint);
        PlainVertex(new Vector2(min.X, max.Y), paint);
        batch.Quad(first, first + 1, first + 2, first + 3);
    }

    /// <summary>A straight line that fades from its middle to its sides, so it stays smooth at any width and angle.</summary>
    public void Line(Vector2 from, Vector2 to, float width, Color color)
    {
        if (from == to)
            return;
        var (start, end) = (ToPixels(from), ToPixels(to));
        var side = Across(start, end) * Math.Max(width * PixelsPerUnit, 1);
        var (solid, clear) = (color.ToSkia(), color.WithAlpha(0).ToSkia());
        var first = Reserve(6, 4);
        foreach (var point in (ReadOnlySpan<Vector2>)[start, end])
        {
            PlainVertex(point - side, clear);
            PlainVertex(point, solid);
            PlainVertex(point + side, clear);
        }
        batch.Quad(first, first + 1, first + 4, first + 3);
        batch.Quad(first + 1, first + 2, first + 5, first + 4);
    }

    /// <summary>A straight band along which a sprite repeats, starting <paramref name="offset"/> repeats into it.</summary>
    public void Band(Sprite? sprite, Vector2 from, Vector2 to, float width, float repeats, float offset, Color tint)
    {
        if (sprite is null || from == to || repeats <= 0)
            return;
        var (start, end) = (ToPixels(from), ToPixels(to));
        var side = Across(start, end) * (width * PixelsPerUnit / 2);
        var place = atlas.Picture(sprite, Math.Max(Vector2.Distance(start, end) / repeats, width * PixelsPerUnit));

        // Half a texel in from the ends, or the gutter would show as a seam between repeats.
        place.Inflate(-0.5f, 0);
        var phase = offset - MathF.Floor(offset);
        for (var repeat = 0; repeat < phase + repeats; repeat++)
        {
            var first = Reserve(4, 2);
            Edge(Math.Max(repeat, phase), repeat);
            Edge(Math.Min(repeat + 1, phase + repeats), repeat);
            batch.Quad(first, first + 1, first + 3, first + 2);
        }

        void Edge(float along, int repeat)
        {
            var (point, u) = (Vector2.Lerp(start, end, (along - phase) / repeats), place.Left + (along - repeat) * place.Width);
            batch.Vertex(point - side, new Vector2(u, place.Top), tint.ToSkia());
            batch.Vertex(point + side, new Vector2(u, place.Bottom), tint.ToSkia());
        }
    }

    private static Vector2 Across(Vector2 start, Vector2 end) => Vector2.Normalize(new Vector2(start.Y - end.Y, end.X - start.X));
}
