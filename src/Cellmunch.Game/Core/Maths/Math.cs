namespace Cellmunch.Game.Core.Maths;

/// <summary>Triangles and curves. It has a namespace to itself, or it would hide <see cref="System.Math"/> everywhere.</summary>
public static class Math
{
    public static Vector2 Multiply(Vector2 v1, Vector2 v2) => v1 * v2;

    /// <summary>On which side of the line through the other two points the first lies, in the X-Z plane.</summary>
    public static float Sign(Vector3 p1, Vector3 p2, Vector3 p3) => (p1.X - p3.X) * (p2.Z - p3.Z) - (p2.X - p3.X) * (p1.Z - p3.Z);

    /// <summary>In the X-Z plane, whichever way round the corners go.</summary>
    public static bool PointInTriangle(Vector3 point, Vector3 v1, Vector3 v2, Vector3 v3)
    {
        var side = Sign(point, v1, v2) < 0;
        return side == Sign(point, v2, v3) < 0 && side == Sign(point, v3, v1) < 0;
    }

    /// <summary>From <paramref name="y1"/> at 0 to <paramref name="y2"/> at 1; the outer values shape the curve.</summary>
    public static float CubicInterpolate(float y0, float y1, float y2, float y3, float mu)
    {
        var a0 = y3 - y2 - y0 + y1;
        return Cubic(a0, y0 - y1 - a0, y2 - y0, y1, mu);
    }

    /// <summary>Like <see cref="CubicInterpolate"/>, on a Catmull-Rom spline.</summary>
    public static float CubicCatmullInterpolate(float y0, float y1, float y2, float y3, float mu) =>
        Cubic(-0.5f * y0 + 1.5f * y1 - 1.5f * y2 + 0.5f * y3, y0 - 2.5f * y1 + 2 * y2 - 0.5f * y3, (y2 - y0) / 2, y1, mu);

    private static float Cubic(float a0, float a1, float a2, float a3, float mu) => ((a0 * mu + a1) * mu + a2) * mu + a3;
}
