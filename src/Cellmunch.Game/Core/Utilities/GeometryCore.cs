namespace Cellmunch.Game.Core.Utilities;

/// <summary>Circles and lines on the arena's plane. Lines are infinite, not segments.</summary>
public static class GeometryCore
{
    /// <summary>Two zero vectors when the circles are apart; not a number when one lies inside the other.</summary>
    public static (Vector2 First, Vector2 Second) GetCircleUntersectionPoints(Vector2 p1, float r1, Vector2 p2, float r2)
    {
        var distance = Vector2.Distance(p1, p2);
        if (distance > r1 + r2)
            return default;

        var direction = (p2 - p1) / distance;
        var toChord = (r1 * r1 - r2 * r2 + distance * distance) / (2 * distance);
        var middle = p1 + direction * toChord;
        var halfChord = new Vector2(direction.Y, -direction.X) * MathF.Sqrt(r1 * r1 - toChord * toChord);
        return (middle + halfChord, middle - halfChord);
    }

    public static Vector2 GetClosestPointOnLine(Vector2 a, Vector2 b, Vector2 p) =>
        a + (b - a) * (Vector2.Dot(p - a, b - a) / Vector2.DistanceSquared(a, b));

    /// <summary>A tangent does not count.</summary>
    public static bool IsLineCollideCircle(Vector2 center, float radius, Vector2 p1, Vector2 p2) =>
        Vector2.Distance(GetClosestPointOnLine(p1, p2, center), center) < radius;

    /// <summary>The boundary counts.</summary>
    public static bool IsPointInCircle(Vector2 center, double radius, Vector2 point) => Vector2.Distance(center, point) <= radius;

    /// <summary>The difference of two values in percent of their mean.</summary>
    public static float GetPercencentDiffBtwTwoValues(float v1, float v2) => MathF.Abs(v1 - v2) / ((v1 + v2) * 0.5f) * 100;

    /// <summary>The foot of the perpendicular from <paramref name="sigP"/> to the line.</summary>
    public static Vector2 PerpendicularPoint(Vector2 lineP1, Vector2 lineP2, Vector2 sigP) =>
        GetClosestPointOnLine(lineP1, lineP2, sigP);

    /// <summary>Whether the point lies in the square around a circle; the boundary counts.</summary>
    public static bool IsInRectangle(double centerX, double centerY, double radius, double x, double y) =>
        Math.Abs(x - centerX) <= radius && Math.Abs(y - centerY) <= radius;

    /// <summary>Zero goes with either sign.</summary>
    public static bool same_sign(float a, float b) => a * b >= 0;
}
