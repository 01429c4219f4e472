/*
 * Checks rules of the game world that need no running game: speed by mass, visual detail by mass,
 * booster comparison, and the growth and deformation of a cell's outline. Each test calls the rule
 * directly or on an object of its own, so no state is shared.
 */
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.Tests.World;

public sealed class WorldRulesTests
{
    /// <summary>
    /// Among these samples speed first rises, from 1.2 at mass 0 to 18.5 at 75, and only then
    /// falls, down to 1.0.
    /// </summary>
    [Theory]
    [InlineData(0, 1.2)]
    [InlineData(5, 12.6)]
    [InlineData(75, 18.5)]
    [InlineData(4000, 2.2)]
    [InlineData(100_000, 1.0)]
    public void Speed_falls_with_mass_and_stays_put_beyond_the_table(int mass, double speed) =>
        Assert.Equal(speed, TransformableBehaviour.GetSpeed(mass), 0.001);

    /// <summary>
    /// The switches add up: each greater mass here keeps the earlier ones on and adds one more.
    /// </summary>
    [Theory]
    [InlineData(100, false, false, false)]
    [InlineData(101, true, false, false)]
    [InlineData(151, true, true, false)]
    [InlineData(201, true, true, true)]
    public void Detail_goes_in_steps_as_the_player_grows(int mass, bool noCellContacts, bool noDeformation, bool plainDiscs)
    {
        var config = new VisualConfig();
        config.OnChangeTotalMass(mass);

        Assert.Equal(
            (noCellContacts, noDeformation, plainDiscs),
            (config.IsDeformationMicrobeDisabled, config.IsDeformationDisabled, config.MapLowResolution));
    }

    [Fact]
    public void Booster_tables_differ_by_presence_keys_or_values()
    {
        Dictionary<byte, int>?[] tables = [null, [], new() { [5] = 100 }, new() { [5] = 101 }, new() { [6] = 100 }];

        // Pairs each table with all five. Only a table paired with itself counts as unchanged, and
        // it is passed as a copy, so equal contents must suffice. Null and empty count as
        // different.
        foreach (var old in tables)
            Assert.All(tables, other => Assert.Equal(old != other, MicrobeBehaviour.HasChanges(old, other?.ToDictionary())));
    }

    [Fact]
    public void A_body_grows_at_its_own_radius_per_second_without_overshoot()
    {
        var body = new CellBody(0.95f);
        body.Resize(10, instant: true);
        Assert.Equal(11 / 0.95, body.Nodes[0], 0.001);

        // The new radius is 19 + 1 = 20, so 0.1 s adds 20 * 0.1 = 2 to a node. Five seconds would
        // add 100, but growth stops at the target.
        body.Resize(19, instant: false);
        body.Ease(0.1f);
        Assert.Equal(11 / 0.95 + 2, body.Nodes[7], 0.001);
        body.Ease(5);
        Assert.Equal(20, body._descreteRadius, 0.001);
    }

    /// <summary>
    /// In order: the same circle, one nested, two just touching, two far apart, and one that
    /// reaches over this body's centre without enclosing it.
    /// </summary>
    [Theory]
    [InlineData(0, 100)]
    [InlineData(20, 50)]
    [InlineData(200, 100)]
    [InlineData(500, 100)]
    [InlineData(100, 180)]
    public void Circles_that_are_apart_nested_or_past_the_centre_deform_nothing(float distance, float otherRadius)
    {
        var body = new CellBody(0.95f);
        body.Resize(99, instant: true);

        body.Deform(
            default, CollisionData.WithCircle(default, 100, new(distance, 0), otherRadius) is { } contact ? [contact] : []);
        // Lets time pass, so that a deformation still being eased in would show in the nodes.
        body.Ease(1);

        Assert.All(body.Nodes.ToArray(), radius => Assert.Equal(body.RingRadius, radius));
    }
}
