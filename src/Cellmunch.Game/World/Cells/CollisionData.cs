using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>A place where a cell presses on something: the chord between the two points where their outlines meet.</summary>
public readonly struct CollisionData
{
    // Beyond this the other object reaches past the cell's centre, and there is no side to flatten.
    private const float WidestHalfArc = 89;

    /// <summary>Widens or narrows the arc of nodes that a contact moves.</summary>
    private const float _collisionAplyingFactor = 1;

    /// <summary>The share of the amplitude by which a node yields, by how far it pokes past the chord.</summary>
    private static readonly Curve _collisionCurve = new((0, 0), (1, 1));

    private readonly Vector2 direction;
    private readonly (Vector2 First, Vector2 Second) interPoints;
    private readonly (Vector2 First, Vector2 Second) interVectors;
    private readonly Vector2 intersectionCenter;
    private readonly float interAngle;
    private readonly float amplitude;

    private CollisionData(Vector2 center, Vector2 towards, (Vector2 First, Vector2 Second) points, float amplitude)
    {
        direction = (towards - center).Direction;
        interPoints = points;
        interVectors = (points.First - center, points.Second - center);
        intersectionCenter = (points.First + points.Second) / 2;
        interAngle = direction.DegreesTo(interVectors.First);
        this.amplitude = amplitude;
    }

    /// <summary>Null when the wall's line misses the cell.</summary>
    public static CollisionData? WithWall(Vector2 center, float radius, VisualWall wall)
    {
        var closest = GeometryCore.GetClosestPointOnLine(wall._collisionPoints.First, wall._collisionPoints.Second, center);
        var distance = Vector2.Distance(center, closest);
        if (distance >= radius)
            return null;
        var halfChord = wall._buildDirection * MathF.Sqrt(radius * radius - distance * distance);
        return new CollisionData(center, closest, (closest + halfChord, closest - halfChord), 2 * distance);
    }

    /// <summary>Null when the circles lie apart, or one inside the other.</summary>
    public static CollisionData? WithCircle(Vector2 center, float radius, Vector2 otherCenter, float otherRadius)
    {
        var distance = Vector2.Distance(center, otherCenter);
        if (distance >= radius + otherRadius || distance <= MathF.Abs(radius - otherRadius))
            return null;
        var points = GeometryCore.GetCircleUntersectionPoints(center, radius, otherCenter, otherRadius);
        var depth = radius - Vector2.Distance(center, (points.First + points.Second) / 2);
        return new CollisionData(center, otherCenter, points, depth);
    }

    /// <summary>How far the contact pushes a node in along its spoke.</summary>
    public float Dent(Vector2 node, Vector2 spoke)
    {
        // Written so that a contact holding a NaN moves nothing either.
        if (!(interAngle is > 0 and <= WidestHalfArc && amplitude > 0) || Vector2.Dot(spoke, direction) <= 0)
            return 0;
        var inwardness = 1 - spoke.DegreesTo(direction) / interAngle / _collisionAplyingFactor;
        if (inwardness < 0)
            return 0;
        var nearFirst = Vector2.Dot(spoke, interVectors.First) > Vector2.Dot(spoke, interVectors.Second);
        var onChord = Vector2.Lerp(nearFirst ? interPoints.First : interPoints.Second, intersectionCenter, inwardness);
        return amplitude * _collisionCurve.Evaluate(Vector2.Distance(node, onChord) / amplitude);
    }
}
