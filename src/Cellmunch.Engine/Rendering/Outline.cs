namespace Cellmunch.Engine.Rendering;

/// <summary>A smooth closed curve round a centre, in pixels, with as many points as its size on the screen calls for.</summary>
internal sealed class Outline
{
    private const int FewestPoints = 12;
    private const int MostPoints = 160;

    private readonly Vector2[] directions = new Vector2[MostPoints];
    private readonly float[] lengths = new float[MostPoints];

    public Vector2 Center { get; private set; }

    public int Count { get; private set; }

    /// <summary>The longest distance from the centre.</summary>
    public float Radius { get; private set; }

    /// <summary>The unit vector towards a point; y points down.</summary>
    public Vector2 Direction(int index) => directions[index];

    public Vector2 Point(int index, float inset = 0) => Center + directions[index] * Math.Max(lengths[index] - inset, 0);

    /// <summary>Runs a Catmull-Rom spline through radii that are evenly spaced clockwise from the top.</summary>
    public void Trace(Vector2 center, ReadOnlySpan<float> radii, float scale)
    {
        (Center, Radius) = (center, 0);
        foreach (var radius in radii)
            Radius = Math.Max(Radius, radius * scale);

        // Keeps every chord within a quarter of a pixel of the curve.
        Count = (int)Math.Clamp(4.5f * MathF.Sqrt(Radius), FewestPoints, MostPoints);
        var (sin, cos) = MathF.SinCos(MathF.Tau / Count);
        var direction = -Vector2.UnitY;
        for (var i = 0; i < Count; i++)
        {
            directions[i] = direction;
            lengths[i] = Sample(radii, (float)i * radii.Length / Count) * scale;
            direction = new Vector2(direction.X * cos - direction.Y * sin, direction.X * sin + direction.Y * cos);
        }
    }

    private static float Sample(ReadOnlySpan<float> radii, float position)
    {
        var (index, n) = ((int)position, radii.Length);
        var t = position - index;
        var (a, b, c, d) = (radii[(index + n - 1) % n], radii[index], radii[(index + 1) % n], radii[(index + 2) % n]);
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
