/*
 * Turns mass into radius, speed and camera size. Radius follows a square root, while speed and
 * zoom are read from tables by linear interpolation. Body calls Radius whenever its mass is set,
 * so the two stay in step.
 */
namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>What depends on mass. The client predicts movement and zooms its camera by the same curves.</summary>
internal static class MassCurves
{
    private const float CameraScale = 25;

    /// <summary>
    /// Must stay in ascending order of mass, as the lookup takes the first point that is not below
    /// the given mass.
    /// </summary>
    private static readonly (float Mass, float Value)[] Speeds =
    [
        (10, 24), (25, 21.8f), (50, 19.6f), (100, 17.4f), (200, 15.2f), (400, 13), (700, 10.9f), (1000, 8.7f),
        (2000, 6.5f), (3000, 4.4f), (4000, 2.2f), (32767, 1),
    ];

    private static readonly (float Mass, float Value)[] Zooms =
    [
        (50, 20), (100, 25), (200, 33), (400, 42), (700, 46), (1000, 50), (2000, 55), (3000, 63), (4000, 72),
        (5000, 80), (10000, 100),
    ];

    public static float Radius(float mass) => 10 * MathF.Sqrt(mass);

    public static float Speed(float mass) => Interpolate(Speeds, mass);

    /// <summary>Half the height of what a player sees, in world units.</summary>
    public static float CameraSize(float totalMass, int cells) =>
        CameraScale * Interpolate(Zooms, totalMass) * MathF.Pow(Math.Max(cells, 1), 0.06f);

    /// <summary>
    /// Masses outside the table take the nearest end's value. Speed at mass 150 lies halfway
    /// between 17.4 and 15.2, so 16.3.
    /// </summary>
    private static float Interpolate((float Mass, float Value)[] points, float mass)
    {
        if (mass <= points[0].Mass)
            return points[0].Value;
        for (var i = 1; i < points.Length; i++)
        {
            var (from, to) = (points[i - 1], points[i]);
            if (mass <= to.Mass)
                return float.Lerp(from.Value, to.Value, (mass - from.Mass) / (to.Mass - from.Mass));
        }
        return points[^1].Value;
    }
}
