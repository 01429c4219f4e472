using System.Numerics;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Tests.Core;

public sealed class GeometryTests
{
    [Fact]
    public void Circles_meet_first_on_the_right_of_the_line_between_them()
    {
        var (first, second) = GeometryCore.GetCircleUntersectionPoints(Vector2.Zero, 5, new(8, 0), 5);

        Assert.Equal((new Vector2(4, -3), new Vector2(4, 3)), (first, second));
        Assert.Equal(default, GeometryCore.GetCircleUntersectionPoints(Vector2.Zero, 1, new(3, 0), 1));
    }

    [Fact]
    public void The_rim_belongs_to_a_circle_but_a_tangent_misses_it()
    {
        Assert.True(GeometryCore.IsPointInCircle(Vector2.Zero, 5, new(3, 4)));
        Assert.False(GeometryCore.IsLineCollideCircle(Vector2.Zero, 5, new(10, 5), new(11, 5)));
        Assert.True(GeometryCore.IsLineCollideCircle(Vector2.Zero, 5, new(10, 4), new(11, 4)));
    }
}
