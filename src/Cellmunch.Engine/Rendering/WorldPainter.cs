using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>What a <see cref="Renderer"/> draws with. All positions and sizes are in world units.</summary>
public sealed partial class WorldPainter
{
    // Smaller text cannot be read, and baking it would only crowd the atlas.
    private const float SmallestFontPixels = 5;

    // Far more bodies than an ordinary battle shows. A crowd ends only well below where it began, so that a number of
    // bodies near the bound does not switch their look back and forth.
    private const int CrowdBegins = 512;
    private const int CrowdEnds = 384;

    private readonly TriangleBatch batch = new();
    private readonly WorldAtlas atlas;
    private SKCanvas canvas = null!;
    private int bodies;

    internal WorldPainter(Fonts fonts) => atlas = new WorldAtlas(fonts, End);

    /// <summary>The part of the world on the screen.</summary>
    public Rect View { get; private set; }

    public float PixelsPerUnit { get; private set; }

    /// <summary>Whether the last frame drew a crowd of bodies, whose small ones may then be drawn as <see cref="RoundBody"/>.</summary>
    public bool Crowded { get; private set; }

    internal int BakedCount => atlas.BakedCount;

    /// <summary>A sprite stretched to <paramref name="size"/> and turned about its centre; null draws nothing.</summary>
    public void Sprite(Sprite? sprite, Vector2 center, Vector2 size, Color tint, float degrees = 0, bool gray = false)
    {
        if (sprite is not null)
            Quad(atlas.Picture(sprite, Math.Max(size.X, size.Y) * PixelsPerUnit, gray), center, size, degrees, tint);
    }

    /// <summary>A round body of <paramref name="radius"/>, baked whole near its shown size and drawn as one picture.</summary>
    public void RoundBody(in BodyLayers layers, Vector2 center, float radius)
    {
        bodies++;
        var pixels = radius * PixelsPerUnit;
        var place = atlas.Body(layers, pixels, layers.RimWidth * PixelsPerUnit);
        var side = place.Width * radius / (place.Width / 2 - Bakery.BodyMargin);
        Quad(place, center, new Vector2(side), 0, Color.White);
    }

    /// <summary>
    /// One outlined line of text, centred, cut with an ellipsis where it would be wider than <paramref name="widest"/>
    /// font sizes. Returns its width, or 0 when it is too small to show.
    /// </summary>
    public float Text(string text, Vector2 center, float fontSize, Color color, TextStroke stroke, float widest = 0)
    {
        if (text.Length == 0 || fontSize * PixelsPerUnit < SmallestFontPixels)
            return 0;
        var place = atlas.Line(text, fontSize * PixelsPerUnit, stroke, widest);
        var size = new Vector2(place.Width / place.Height, 1) * Bakery.LineHeight * fontSize;
        Quad(place, center, size, 0, color);
        return size.X - 2 * Bakery.LineMargin * fontSize;
    }

    internal void Release() => atlas.Dispose();

    internal void Begin(SKCanvas target, Rect view, float pixelsPerUnit)
    {
        (canvas, View, PixelsPerUnit) = (target, view, pixelsPerUnit);
        (Crowded, bodies) = (bodies > (Crowded ? CrowdEnds : CrowdBegins), 0);
        atlas.BeginFrame(target, view.Height * pixelsPerUnit);
        batch.Clear();
    }

    internal void End() => batch.Flush(canvas, atlas.Paint);

    private Vector2 ToPixels(Vector2 point) => new Vector2(point.X - View.Left, View.Top - point.Y) * PixelsPerUnit;

    /// <summary>Makes room for a shape and gives the index of its first vertex.</summary>
    private int Reserve(int vertices, int triangles)
    {
        if (!batch.HasRoom(vertices, triangles))
            End();
        return batch.VertexCount;
    }

    // The texel creeps with the pixel because the CPU surface skips a triangle whose three texels coincide.
    private void PlainVertex(Vector2 pixel, SKColor color) =>
        batch.Vertex(pixel, new Vector2(AtlasPage.WhiteSide / 2f) + pixel / 1024, color);

    private void Quad(SKRect place, Vector2 center, Vector2 size, float degrees, Color tint)
    {
        var (sin, cos) = degrees == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(degrees));
        var half = size * (PixelsPerUnit / 2);
        var (right, down) = (new Vector2(cos, -sin) * half.X, new Vector2(sin, cos) * half.Y);
        var (middle, color) = (ToPixels(center), tint.ToSkia());
        var first = Reserve(4, 2);
        batch.Vertex(middle - right - down, new Vector2(place.Left, place.Top), color);
        batch.Vertex(middle + right - down, new Vector2(place.Right, place.Top), color);
        batch.Vertex(middle + right + down, new Vector2(place.Right, place.Bottom), color);
        batch.Vertex(middle - right + down, new Vector2(place.Left, place.Bottom), color);
        batch.Quad(first, first + 1, first + 2, first + 3);
    }
}
