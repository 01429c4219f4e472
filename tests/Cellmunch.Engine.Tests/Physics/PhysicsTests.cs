/*
 * Checks the collision search of SpatialGrid and the events of CircleTrigger. The grid is compared
 * with a plain test of all circles on random input, and once with distances too small for float
 * arithmetic. The trigger is moved past a box in a running scene.
 */
using System.Numerics;
using Cellmunch.Engine.Physics;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Tests.Hosting;
using CsCheck;

namespace Cellmunch.Engine.Tests.Physics;

public sealed class PhysicsTests : HostTest
{
    [Fact]
    public void The_grid_finds_exactly_what_testing_every_circle_would()
    {
        // Mixes small circles with huge ones that can cover the whole field.
        var radii = Gen.OneOf(Gen.Float[0, 400], Gen.Float[0, 30_000]);
        var circle = Gen.Select(Gen.Float[-20_000, 20_000], Gen.Float[-3000, 3000], radii)
            .Select((x, y, radius) => (Center: new Vector2(x, y), Radius: radius));
        circle.Array[1, 60].Sample(circles =>
        {
            var grid = new SpatialGrid<int>(256);
            // Left over from before Clear, -1 must not turn up in the result.
            grid.Add(-1, circles[0].Center, 1);
            grid.Clear();
            for (var i = 0; i < circles.Length; i++)
                grid.Add(i, circles[i].Center, circles[i].Radius);
            var (found, probe) = (new List<int>(), circles[0]);

            grid.Query(probe.Center, probe.Radius, found);

            // The lists are compared in order, so the grid must return items as they were added,
            // without repeats. Touching counts as found.
            Assert.Equal(
                Enumerable.Range(0, circles.Length)
                    .Where(i => Apart(probe.Center, circles[i].Center) <= (double)probe.Radius + circles[i].Radius),
                found);
        });
    }

    [Fact]
    public void A_trigger_reports_each_entry_once_and_leaves_when_it_moves_off_or_stops()
    {
        SceneObject.Create("wall").AddComponent(new BoxCollider { Size = new(100, 1) });
        var ball = SceneObject.Create("ball");
        var trigger = ball.AddComponent(new CircleTrigger { Radius = 10 });
        var events = new List<string>();
        trigger.Entered += box => events.Add($"in {box}");
        trigger.Left += box => events.Add($"out {box}");

        // The wall reaches 50 to either side and 0.5 up. The gaps are 10.5, then 9.5 (in), 4.5
        // (still in, no new event), about 10.97 from the corner (out), and 5 (in). Switching the
        // ball off gives the last "out".
        foreach (var place in (Vector2[])[new(0, 11), new(0, 10), new(20, 5), new(58, 8), new(55, 0)])
        {
            ball.Position = place;
            Host.Step(2);
        }
        ball.SetActive(false);

        Assert.Equal(["in wall", "out wall", "in wall", "out wall"], events);
    }

    [Fact]
    public void Circles_closer_than_a_float_can_square_are_still_apart()
    {
        var grid = new SpatialGrid<int>(256);
        grid.Add(1, new Vector2(-9.519e-32f, -2.011e-36f), 0);
        grid.Add(2, new Vector2(1e-32f, 6.457e-33f), 0);
        var found = new List<int>();

        // The nearer circle is 1e-32 away, far more than the radius. Squared as a float, that
        // distance becomes 0 and would look like a touch.
        grid.Query(new Vector2(0, 6.457e-33f), 1.97e-39f, found);

        Assert.Empty(found);
    }

    /// <summary>
    /// Widens to double before subtracting, so that neither the difference nor its square is lost.
    /// </summary>
    private static double Apart(Vector2 a, Vector2 b) => Math.Sqrt(Math.Pow(a.X - (double)b.X, 2) + Math.Pow(a.Y - (double)b.Y, 2));
}
