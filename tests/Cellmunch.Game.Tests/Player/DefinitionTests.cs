/*
 * Feeds small hand-made tables to the definition classes and checks what they derive from them:
 * level ranges, tie chains and prices, avatar packs and booster lists. Each table is built by
 * SetDefs, which does the sorting and linking, and is then only queried.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Tests.Player;

public sealed class DefinitionTests : WiredGameTest
{
    /// <summary>
    /// Levels 1 to 5 cost 100 each and 6 to 10 cost 200, so level 5 starts at 400 and ends at 600.
    /// The last level would start at 1400, which is already beyond the table: it gives level 1 with
    /// a range of one point from the experience itself.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 100)]
    [InlineData(399, 4, 300, 400)]
    [InlineData(400, 5, 400, 600)]
    [InlineData(1399, 9, 1200, 1400)]
    [InlineData(1400, 1, 1400, 1401)]
    [InlineData(-1, 1, -1, 0)]
    public void A_level_spans_the_cost_of_the_next_and_beyond_the_table_it_is_level_one(int exp, int level, int from, int to)
    {
        var table = new UserExperienceDefinition();
        table.SetDefs([new() { levels = [1, 5], experience = 100 }, new() { levels = [6, 10], experience = 200 }]);

        Assert.Equal(new ExpLevel(level, from, to), table.FindLevelWithExp(exp));
    }

    [Fact]
    public void Upgrade_prices_move_to_the_tie_that_they_buy_even_along_a_loop_or_a_broken_link()
    {
        var table = new TiesDefinition();
        table.SetDefs(
            new()
            {
                ["C"] = Tie("0", "", 0),
                ["A"] = Tie("0", "B", 10),
                ["B"] = Tie("0", "C", 20),
                ["X"] = Tie("1", "Y", 1),
                ["Y"] = Tie("1", "X", 2),
                ["broken"] = Tie("2", "gone", 3),
                ["odd"] = Tie("10", "", 4),
            },
            [], "");

        // A costs 10 and leads to B, so B ends with 10, C with B's 20, and A as the first with
        // none. In the loop Y is taken as the first, so X gets its 2 and Y none. "odd" in branch
        // 10 keeps its own 4.
        Assert.Equal([20, 0, 10, 2, 0, 0, 4], table.ties.Values.Select(tie => tie.upgradePrice.GetValueOrDefault("coins")));
        // Branch 3 has no ties and gives an empty id.
        Assert.Equal(["A", "Y", "broken", ""], "0123".Select(branch => table.GetFirstTieIdForBranch($"{branch}")));
        // Branch 1 is a loop and so has no last tie.
        Assert.Equal(("C", null), (table.GetLastTieIdForBranch("0"), table.GetLastTieIdForBranch("1")));
        Assert.Equal(("B", null), (table.GetPrevTieInBranch("C"), table.GetPrevTieInBranch("A")));

        static TieDefinition Tie(string branch, string next, int coins) =>
            new() { branch = branch, upgradeTo = next, upgradePrice = { ["coins"] = coins } };
    }

    [Fact]
    public void Avatars_are_sorted_into_packs_and_hidden_or_stray_ones_into_none()
    {
        // The entries show which rule wins: hidden over open, open or a needed level over vip, and
        // vip over a pack number. "stray" names pack 9, which does not exist.
        var table = new AvatarsDefinition();
        table.SetDefs(
            new()
            {
                ["free"] = new() { open = 1, packId = 1 },
                ["earned"] = new() { needLevel = 3, vipAvatar = 1 },
                ["gold"] = new() { vipAvatar = 1, packId = 1 },
                ["sold"] = new() { packId = 1 },
                ["hidden"] = new() { hidden = 1, open = 1 },
                ["stray"] = new() { packId = 9 },
            },
            new() { ["1"] = new() });

        var packs = table.avatarsPacks.Select(pack => $"{pack.Key}: {string.Join(' ', pack.Value.avatarsInPack.Keys)}");
        Assert.Equal(["1: sold", "open: free earned", "vip: gold"], packs);
    }

    [Fact]
    public void Boosters_are_listed_by_id_as_text_and_a_new_table_has_a_new_top_level()
    {
        var table = new BoostersDefinition();
        // Reading the level of the empty table first matters: a value kept from here would still
        // be 0 after SetDefs.
        Assert.Equal(0, table.MaxBonusLevel);

        table.SetDefs(new()
        {
            ["2"] = new() { id = "2", minLevel = 5 },
            ["7"] = new() { id = "7", soldOut = 1 },
            ["10"] = new() { id = "10" },
        });

        // As text "10" sorts before "2". The sold out "7" is left out.
        Assert.Equal(["10", "2"], table.GetNotSoldOutBoosters().Select(booster => booster.id));
        Assert.Equal(5, table.MaxBonusLevel);
    }
}
