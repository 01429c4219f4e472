/*
 * Feeds the own clan's windows with made-up answers to check how unusual values are drawn. InClan
 * puts the player into clan 7 in the client's model and answers requests for the clan's
 * information from the info field. A test changes info, then opens the clan window, which asks for
 * it and draws the result. The order matters: info is serialized when the request comes, so
 * changes made after that show up only with the next request.
 */
using System.Globalization;
using System.Text.Json;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Clans.War;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Clans;

/// <summary>The own clan's views on answers that the local server would not give, or not on demand.</summary>
public sealed class ScriptedClanTests : Scenario
{
    /// <summary>
    /// xUnit creates a new instance of the class for a test case, so changes to this object do not
    /// leak into others.
    /// </summary>
    private readonly ClansInfoModel info =
        new() { clan = new() { Id = "7", code = "EEL", name = "Eels", pic = "2.3.4", maxMembers = 9 } };

    /// <summary>
    /// The expected numbers fit 520 times the lead divided by the larger score, and 0.5 minus 0.329
    /// times the same ratio. For 10 to 30 the ratio is -2/3, which gives -346.7 and 0.719. With 0
    /// to 0 there is nothing to divide by, and both must rest in the middle.
    /// </summary>
    [Fact]
    public void The_swords_and_the_wall_show_who_leads()
    {
        var game = InClan();
        (int We, int Enemy, float Swords, float Fill)[] scores =
            [(10, 30, -346.7f, 0.719f), (0, 0, 0, 0.5f), (0, 5, -520, 0.829f), (8, 4, 260, 0.3355f)];

        foreach (var (we, enemy, swords, fill) in scores)
        {
            info.war = War(game, we, enemy);
            // Opened anew for each pair of scores, as it is the opening that fetches the changed
            // war.
            game.Press("clansButton");

            Assert.Equal(swords, game.Widget<Image>("swordPosition").LocalPosition.X, tolerance: 0.1);
            Assert.Equal(fill, game.Widget<Image>("bgCastleMask").FillAmount, tolerance: 0.001);
            Assert.True(game.Sees("[clans_battle_window_no_rewards]"));
            game.Press("buttonBack");
        }
    }

    [Fact]
    public void Reward_ranges_count_in_either_order_and_are_shown_from_the_top()
    {
        var game = InClan();
        info.war = War(game, 1, 2);
        // Out of order, one range written backwards and one with a single number. The list must
        // come out as 1, 2–3 and 4–5, and the incomplete last entry must be left out.
        info.war.reward = [new() { place = [4, 5] }, new() { place = [1, 1] }, new() { place = [3, 2] }, new() { place = [6] }];
        info.members = [.. Enumerable.Range(1, 6).Select(id => new ClansInfoModelMember { id = $"{id}00" })];

        game.Press("clansButton");
        Assert.Equal(
            ["Place 1", "Places 2–3", "Places 4–5"],
            game.Views<ClanWarRewardByPlace>().Select(slot => game.TextsIn(slot.Root)[0]));

        game.Press("buttonMembers");
        var colours = game.Views<MainMembersRowItem>().Select(row => row.Root.Color).ToList();
        // Each row is replaced by the index of the first row of its colour, so equal numbers mean
        // a shared reward range: 2 and 3 match, 4 and 5 match. The sixth member has no valid range
        // and keeps the plain panel colour.
        Assert.Equal([0, 1, 1, 3, 3, 5], colours.Select(colour => colours.IndexOf(colour)));
        Assert.Equal(Palette.Panel, colours[5]);
    }

    /// <summary>
    /// A member last seen 110 seconds ago counts as online, one of 121 seconds ago does not, so the
    /// limit lies between the two. The first has no nickname and is shown by id; the second names a
    /// room unknown to the client.
    /// </summary>
    [Theory]
    [InlineData("en", "HH:mm MM/dd/yyyy")]
    [InlineData("ru", "HH:mm dd.MM.yyyy")]
    public void A_member_row_tells_who_is_online_when_the_others_were_and_who_can_be_joined(string language, string seen)
    {
        var game = InClan(language);
        var (now, room) = ((int)game.Now, int.Parse(game.Models.serverRoomsModel.rooms[0].id, null));
        info.members =
        [
            new() { id = "901", level = 3, onlineTime = now - 110, roomId = room, owner = 1, recruiter = 1 },
            new() { id = "902", level = 4, onlineTime = now - 121, roomId = 9999, nickname = "Ray", recruiter = 1, rookie = 1 },
        ];

        game.Press("clansButton");
        game.Press("[clans_window_tab_members]");

        var rows = game.Views<MainMembersRowItem>();
        Assert.Equal(["1", "User 901[3]", game.Translate("[clans_member_online]"), "0", "0"], game.TextsIn(rows[0].Root));
        Assert.DoesNotContain(game.Translate("[clans_member_online]"), game.TextsIn(rows[1].Root));
        // Uses the local time zone of the machine, as the row is expected to do, so the test does
        // not depend on where it runs.
        var lastSeen = DateTimeOffset.FromUnixTimeSeconds(now - 121).LocalDateTime;
        Assert.Contains(lastSeen.ToString(seen, CultureInfo.InvariantCulture), game.TextsIn(rows[1].Root));
        game.Snap("clans_window-members-last-seen");
        Assert.Contains(game.Translate("[clans_member_rookie]"), game.TextsIn(rows[1].Root));
        // Just the member who is online in a known room can be joined, and the button must sit in
        // that member's row.
        Assert.True(Assert.Single(game.Find<Button>("buttonPlay")).Parent?.Parent == rows[0].Root);
        // Both members have the recruiter flag, but one of them is also the owner, and a single
        // recruiter image is expected.
        Assert.Single(game.Find<Image>("perkHR"));
        Assert.False(game.CanPress("buttonSettings") || game.CanPress("[clans_window_tab_recruits]"));
    }

    [Fact]
    public void A_malformed_emblem_is_drawn_as_the_default_one()
    {
        var game = InClan();
        // Two numbers where an emblem needs three. The drawing must go on with the default herald,
        // and the fault is to be logged.
        info.clan.pic = "2.3";

        game.Press("clansButton");

        Assert.Single(game.Views<BaseClanInfoWidget>());
        Assert.Equal(["herald1", "herald1"], game.Find<Image>("fg").Select(herald => herald.SpriteName));
        game.ExpectError("ParceClanIconString wrong format: 2.3");
    }

    /// <summary>
    /// The war began five seconds ago and has ten minutes to go, so it counts as running for the
    /// whole test. No rewards are set; a test that needs them adds them.
    /// </summary>
    private static ClansInfoModelRewardWar War(GameDriver game, int we, int enemy) => new()
    {
        startTime = (int)game.Now - 5,
        endTime = (int)game.Now + 600,
        we = new() { points = we },
        enemy = new() { points = enemy, code = "COD", name = "Cods", pic = "5.2.7" },
    };

    private GameDriver InClan(string language = "en")
    {
        var game = Lobby(language);
        game.Models.clansModel.UpdateMyClan("7", new() { Id = "7" });
        // Cuts off the opening brace of the serialized object and puts the success flag in front,
        // so {"clan":…} becomes {"success":1,"clan":…}. Requests to other addresses get null,
        // which means no fault, and go their usual way.
        game.Wire.Faults = request => request.Url.EndsWith("/api/clans/info", StringComparison.Ordinal)
            ? NetworkFault.Answer("""{"success":1,""" + JsonSerializer.Serialize(info)[1..])
            : null;
        return game;
    }
}
