using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>Gathers coloured, textured triangles so that thousands of shapes cost a handful of draw calls.</summary>
internal sealed class TriangleBatch
{
    private const int MostVertices = 4096;
    private const int IndexStep = 384;
    private const int MostIndices = 48 * IndexStep;

    private readonly SKPoint[] positions = new SKPoint[MostVertices];
    private readonly SKPoint[] texels = new SKPoint[MostVertices];
    private readonly SKColor[] colors = new SKColor[MostVertices];
    private readonly ushort[] indices = new ushort[MostIndices];

    // Skia takes whole arrays only, so one is kept for each rounded-up length and padded with empty triangles.
    private readonly ushort[]?[] indicesBySize = new ushort[]?[MostIndices / IndexStep + 1];
    private int indexCount;

    public int VertexCount { get; private set; }

    public bool HasRoom(int vertices, int triangles) =>
        VertexCount + vertices <= MostVertices && indexCount + 3 * triangles <= MostIndices;

    public void Vertex(Vector2 pixel, Vector2 texel, SKColor color)
    {
        positions[VertexCount] = new SKPoint(pixel.X, pixel.Y);
        texels[VertexCount] = new SKPoint(texel.X, texel.Y);
        colors[VertexCount++] = color;
    }

    public void Triangle(int a, int b, int c)
    {
        (indices[indexCount], indices[indexCount + 1], indices[indexCount + 2]) = ((ushort)a, (ushort)b, (ushort)c);
        indexCount += 3;
    }

    /// <summary>Two triangles over four vertices given in order round the edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    public void Clear() => (VertexCount, indexCount) = (0, 0);

    public void Flush(SKCanvas canvas, SKPaint paint)
    {
        if (indexCount > 0)
        {
            var steps = (indexCount + IndexStep - 1) / IndexStep;
            var padded = indicesBySize[steps] ??= new ushort[steps * IndexStep];
            indices.AsSpan(0, indexCount).CopyTo(padded);
            padded.AsSpan(indexCount).Clear();

            // The array overload of DrawVertices would leave its native copy to the finalizer.
            using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors, padded);
            canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        }
        Clear();
    }
}
