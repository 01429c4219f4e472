/*
 * Checks how cell bodies flatten against other cells, spikes and walls, and when they must stay
 * round. Tests place bodies, let the shape settle where they measure it, and compare a node's
 * radius with the ring radius through Dent. One test asks the collision check directly, without
 * running time.
 */
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Contacts;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Scenarios.World;

public sealed class DeformationTests : ArenaScenario
{
    /// <summary>
    /// Nodes are numbered around the ring: a quarter of the way is the right side, half the side
    /// towards the lower Y wall, three quarters the left.
    /// </summary>
    private const int Right = CellBody._bodySegments / 4;
    private const int Left = 3 * Right;

    [Fact]
    public void Cells_of_a_size_flatten_against_each_other_and_recover_when_they_part()
    {
        Stage();
        Arena.Send(Update.Cell(2, 1000, 1000, 100).Cell(3, 1160, 1000, 100).Cell(4, 3000, 1000, 100).Cell(5, 3100, 1000, 60)
            .Cell(6, 5000, 1000, 100).Spike(-7, 5160, 1000)).Run(1);

        Assert.Equal([21, 0, 0, 21], [Dent(2, Right), Dent(2, Left), Dent(3, Right), Dent(3, Left)]);
        // Cells 4 and 5 overlap deeply but stay round: sizes 100 and 60 differ by 40, half of
        // their mean of 80. A spike dents a cell as another cell does.
        Assert.Equal([0, 0, 21], [Dent(4, Right), Dent(5, Left), Dent(6, Right)]);

        Arena.Send(Update.Cell(3, 2000, 1000, 100).Remove(-7)).Run(1);
        Assert.Equal([0, 0, 0], [Dent(2, Right), Dent(3, Left), Dent(6, Right)]);
    }

    /// <summary>
    /// The difference is taken against the mean size: 5 / 12.5 is 40 %, 6 / 13 is 46 %.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 18, true)] // centres 0.9 of the two sizes apart: the bound holds
    [InlineData(10, 10, 19, false)]
    [InlineData(10, 15, 22, true)] // sizes 40 % apart, and no more
    [InlineData(10, 16, 1, false)] // 46 % apart: never, however near
    public void Bodies_touch_once_they_overlap_by_a_tenth_when_their_sizes_are_no_more_than_forty_percent_apart(
        int size, int otherSize, int distance, bool touching)
    {
        Stage();
        Arena.Send(Update.Cell(2, 1000, 1000, size).Cell(3, 1000 + distance, 1000, otherSize));

        var found = CollisionMng.CheckCurrentCollision(
            Factory.GetMicrobe(2)!.Model, Factory.GetMicrobe(3)!.Model, VisualConfig.Instance.MictobeDeformationMaxReadiusDiffetencePercent);
        Assert.Equal(touching, found);
    }

    [Fact]
    public void A_cell_in_a_corner_lies_flat_on_both_walls_and_its_next_life_is_round()
    {
        Stage();
        Arena.Send(Update.Cell(2, 50, 50, 100)).Run(1);
        Assert.Equal(80, VisualOf(2).Body.Nodes[Left], 0.01);
        Assert.Equal(80, VisualOf(2).Body.Nodes[2 * Right], 0.01);
        Assert.Equal(0, Dent(2, Right));

        Arena.Send(Update.Remove(2)).Send(Update.Cell(3, 500, 500, 100));
        Assert.Equal(0, Dent(3, Left));
        Assert.Empty(VisualOf(3)._collisionList);
    }

    [Fact]
    public void Cells_stop_deforming_while_the_player_is_huge()
    {
        StageWithOwnCell();
        Arena.Send(Update.Cell(2, 6000, 6000, 100).Cell(3, 6160, 6000, 100));

        // Going back to 50 after each huge size shows that deforming resumes and does not stay
        // switched off.
        foreach (var (ownSize, dent) in new[] { (50, 21), (1100, 0), (50, 21), (1400, 0), (50, 21) })
        {
            Arena.Send(Update.Cell(1, 2000, 2000, ownSize)).Run(1);
            Assert.Equal(dent, Dent(2, Right));
        }
    }

    private int Dent(int cell, int node) => (int)MathF.Round(VisualOf(cell).Body.RingRadius - VisualOf(cell).Body.Nodes[node]);
}
