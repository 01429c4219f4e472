/*
 * Checks the plane geometry and interpolation helpers with small numbers that can be worked out by
 * hand.
 */
using System.Numerics;
using Cellmunch.Game.Core.Utilities;
using Math = Cellmunch.Game.Core.Maths.Math;

namespace Cellmunch.Game.Tests.Core;

public sealed class GeometryTests
{
    [Fact]
    public void Circles_meet_first_on_the_right_of_the_line_between_them()
    {
        // The centres are 8 apart, so the circles meet at x = 4 and at a height of √(25 − 16) = 3
        // on either side.
        var (first, second) = GeometryCore.GetCircleUntersectionPoints(Vector2.Zero, 5, new(8, 0), 5);

        Assert.Equal((new Vector2(4, -3), new Vector2(4, 3)), (first, second));
        Assert.Equal(default, GeometryCore.GetCircleUntersectionPoints(Vector2.Zero, 1, new(3, 0), 1));
    }

    [Fact]
    public void The_rim_belongs_to_a_circle_but_a_tangent_misses_it()
    {
        Assert.True(GeometryCore.IsPointInCircle(Vector2.Zero, 5, new(3, 4)));
        // The two points lie outside the circle, so what is tested is the endless line through
        // them: at height 5 it only touches, at height 4 it cuts.
        Assert.False(GeometryCore.IsLineCollideCircle(Vector2.Zero, 5, new(10, 5), new(11, 5)));
        Assert.True(GeometryCore.IsLineCollideCircle(Vector2.Zero, 5, new(10, 4), new(11, 4)));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 1, false)]
    public void A_triangle_holds_the_same_points_whichever_way_round_it_goes(float x, float z, bool isInside)
    {
        // The height of 9 plays no part, as only x and z count.
        Vector3 point = new(x, 9, z), a = Vector3.Zero, b = new(4, 0, 0), c = new(0, 0, 4);

        Assert.Equal((isInside, isInside), (Math.PointInTriangle(point, a, b, c), Math.PointInTriangle(point, c, b, a)));
    }

    /// <summary>
    /// The curve runs from 1 to 4, and the outer values 0 and 9 only bend it. Catmull-Rom follows
    /// these squares exactly, giving 1.5² = 2.25 halfway.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.5f, 2, 2.25f)]
    [InlineData(1, 4, 4)]
    public void Both_curves_join_the_middle_values(float mu, float cubic, float catmull) =>
        Assert.Equal((cubic, catmull), (Math.CubicInterpolate(0, 1, 4, 9, mu), Math.CubicCatmullInterpolate(0, 1, 4, 9, mu)));
}
