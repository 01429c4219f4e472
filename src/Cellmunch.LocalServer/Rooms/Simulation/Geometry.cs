/*
 * Small vector and random helpers for the simulation, each a pure calculation apart from drawing
 * on the Random passed in.
 */
using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

internal static class Geometry
{
    /// <summary>The unit vector along <paramref name="vector"/>, or <paramref name="fallback"/> when it has no length.</summary>
    public static Vector2 DirectionOr(this Vector2 vector, Vector2 fallback) =>
        vector.LengthSquared() > 1e-4f ? Vector2.Normalize(vector) : fallback;

    /// <summary>
    /// Sine and cosine of one random angle already give unit length.
    /// </summary>
    public static Vector2 NextDirection(this Random random)
    {
        var (sin, cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector2(cos, sin);
    }

    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var along = to - from;
        // The clamp keeps the nearest point on the segment: from (0, 0) to (10, 0), point (13, 4)
        // gives 1.3, cut to 1, so distance 5. A zero-length segment would divide by zero.
        var share = along == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0, 1);
        return Vector2.Distance(point, from + along * share);
    }
}
