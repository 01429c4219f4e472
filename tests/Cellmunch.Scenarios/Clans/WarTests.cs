/*
 * Takes a clan through the stages of a war: too few members, search, notice, battle, chest. Stages
 * are either reached by letting time pass with ComeBackAfter or staged on the server with War, and
 * the window is then compared with ServerClan. The tests also cover countdowns that run out while
 * the window is open and chests that lapse or whose claim loses its answer. JoinAMateAndScore and
 * ClaimTheChest are the longer steps of the first test and expect the clan window to be open.
 */
using System.Globalization;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Clans.War;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Clans;

public sealed class WarTests : ClanScenario
{
    /// <summary>
    /// The whole course in one go. The clan starts with two members where three are needed, and
    /// taking in both applicants is what starts the search for an opponent.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_war_goes_from_too_few_members_to_a_claimed_chest(string language)
    {
        OpenClans(language, player => player.InClan(members: 2).Applicants(2));
        var rules = Game.Server.Tables.ClanRules.War;
        Assert.Contains("3", TextOf("labelSearchOpponent"), StringComparison.Ordinal);
        Game.Snap("clans_window-too-few");

        Game.Press(RecruitsTab);
        Game.Press("buttonInvite");
        Game.Press("buttonInvite");
        Game.Press(WarTab);
        Assert.True(Game.Sees("[clans_window_battle_search_opponent]"));
        Game.Snap("clans_window-searching");

        ComeBackAfter(rules.SearchSeconds);
        Assert.True(Game.Sees("[clans_window_battle_begins]") && Game.Sees(ServerClan!.War!.Enemy.Name));
        Game.Snap("clans_window-scheduled");
        var countdown = TextOf("labelTimer");
        Game.Run(2);
        Assert.NotEqual(countdown, TextOf("labelTimer"));

        // Skips the notice and lands a quarter into the war, leaving time to score before it ends.
        ComeBackAfter(rules.NoticeSeconds + rules.Seconds / 4);
        var before = ServerClan!.War!.Points;
        JoinAMateAndScore();
        var (war, scored) = (ServerClan!.War!, ServerClan!.Members[0].Points);
        // At least, not exactly: clan mates may score as well while the player is in battle.
        Assert.True(scored > 0 && war.Points >= before + scored);
        Assert.Equal(($"{war.Points}", $"{war.EnemyPoints}"), (TextOf("labelOwnScore"), TextOf("labelEnemyScore")));
        Game.Run(5);
        Game.Snap("clans_window");
        Game.Press("buttonMembers");
        Assert.Contains("Marina[", Game.TextsIn(MemberRows[0].Root)[1], StringComparison.Ordinal);
        Game.Snap("clans_window-members");

        // A quarter of the war is already over, so one full length more surely passes its end.
        ComeBackAfter(rules.Seconds);
        Assert.Equal("1", TextOf("labelDuelCount"));
        Game.Snap("clans_window-chest");
        ClaimTheChest();
    }

    /// <summary>
    /// When a countdown reaches zero with the window open, the view has to fetch its next state by
    /// itself. Two countdowns run out here, at the start and at the end, hence exactly two more
    /// requests.
    /// </summary>
    [Fact]
    public void A_countdown_that_runs_out_brings_the_next_view_with_one_request()
    {
        OpenClans(player: player => player.InClan().War(WarStage.Scheduled));
        var (war, asked) = (ServerClan!.War!, Sent("/api/clans/info"));

        RunPast(war.Start);
        Assert.Single(Game.Views<MainBattleDuelWidget>());

        RunPast(war.End);
        Assert.Empty(Game.Views<MainBattleDuelWidget>());
        Assert.True(Game.CanPress("buttonChest"));
        Assert.Equal(asked + 2, Sent("/api/clans/info"));

        // Skips to one second before the moment and then runs for three, so the countdown really
        // crosses zero in a running game and is not jumped over.
        void RunPast(long moment)
        {
            Game.Skip(TimeSpan.FromSeconds(moment - Game.Now - 1));
            Game.Run(3);
            Game.Settle();
        }
    }

    /// <summary>
    /// Leaves about 1.5 seconds, which must be shown as one whole second, and then runs on until
    /// 0.9 are left, when the label must be empty.
    /// </summary>
    [Fact]
    public void A_countdown_shows_the_whole_seconds_left_and_nothing_in_the_last_one()
    {
        OpenClans(player: player => player.InClan().War(WarStage.Scheduled));
        var start = ServerClan!.War!.Start;
        Game.Skip(TimeSpan.FromSeconds(start - SecondsNow() - 1.5));
        var (left, shown) = (start - SecondsNow(), TextOf("labelTimer"));

        Game.Run(left - 0.9);

        Assert.Equal((TimeUtils.StringifyTime(1000), ""), (shown, TextOf("labelTimer")));
        // Proves that the first reading was taken between two seconds and one; otherwise the
        // comparison above would say nothing about rounding down.
        Assert.InRange(left, 1, 2);

        // Keeps the fractions of a second, which this test needs to stop at 1.5 and 0.9.
        double SecondsNow() => (Game.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;
    }

    /// <summary>
    /// The ended war is staged before the running one, and both must show at once. Looking into the
    /// chest and closing it must not claim it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_last_wars_chest_waits_beside_the_running_war(string language)
    {
        OpenClans(language, player => player.InClan().War(WarStage.Ended).War(WarStage.Running, points: 30));
        Assert.Single(Game.Views<MainBattleDuelWidget>());
        Game.Snap("clans_window-war-and-chest");

        Open("buttonChest");
        Game.Press("buttonClose");
        Game.Settle();

        Assert.Single(Game.Views<MainBattleDuelWidget>());
        Assert.True(Game.CanPress("buttonChest"));
        Assert.Equal(0, Sent("/rewards/claim"));
    }

    /// <summary>
    /// The clock cases make sure that the deadline is judged by the server's time: a device two
    /// hours behind must give the same result.
    /// </summary>
    [Theory]
    [InlineData("en", 0)]
    [InlineData("ru", 0)]
    [InlineData("en", -2)]
    public void A_chest_whose_time_ran_out_in_the_background_is_refused_and_gone(string language, int hoursAhead)
    {
        OpenClans(language, player => player.InClan().War(WarStage.Ended));
        // The sync learns how far the device's clock is off.
        Game.Host.ClockSetAhead = TimeSpan.FromHours(hoursAhead);
        Game.Arrange(_ => { });
        Open("buttonChest");
        var till = double.Parse(Game.Models.clansModel.myClanFullInfo!.lastReward!.tillTime, CultureInfo.InvariantCulture);
        // The deadline passes by a minute while the app is paused, so the open popup still offers
        // the button on return and the refusal has to come from the server.
        Game.Host.App.SetPaused(true);
        Game.Skip(TimeSpan.FromSeconds(till - Game.Now + 60));
        Game.Host.App.SetPaused(false);
        var coins = Game.Coins;

        Game.Press("buttonTake");
        Game.WaitFor<ClansWindow>(seconds: 3);

        // The claim is sent once and pays nothing. The refusal is an expected outcome, so it must
        // appear as the notice of a lapsed chest and not as an error.
        Assert.Equal((1, coins), (Sent("/rewards/claim"), Game.Coins));
        Assert.Empty(Game.Errors);
        Assert.True(Game.Sees("[clans_chest_lapsed]"));
        Assert.False(Game.Sees("[inGameNotify_someGoWrong_Desc]"));
        Assert.Empty(Game.Views<ClansChestPrizeWidget>());
        Game.Snap("clans_window-chest-lapsed");
    }

    /// <summary>
    /// With Cut the server has paid out, so the player must see confetti and the new coins, and the
    /// chest must be gone. With Refuse nothing was claimed: the failure is told and the chest stays
    /// for another try.
    /// </summary>
    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", true)]
    [InlineData("en", false)]
    public void A_claim_whose_answer_is_lost_is_told_as_the_sync_shows_it(string language, bool reachesServer)
    {
        OpenClans(language, player => player.InClan().War(WarStage.Ended));
        var coins = Game.Coins;
        Open("buttonChest");
        Game.Wire.Break("/rewards/claim", reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);

        Game.Press("buttonTake");
        Game.WaitForClose<LoadingWindow>();

        Assert.Equal(reachesServer, Confetti() > 0);
        Assert.Equal(!reachesServer, Game.Sees("[inGameNotify_someGoWrong_Desc]"));
        Game.WaitFor<ClansWindow>(seconds: 3);
        Assert.Equal((reachesServer, Game.ServerPlayer.Wallet["coins"]), (Game.Coins > coins, Game.Coins));
        Assert.Equal(!reachesServer, Game.Views<ClansChestPrizeWidget>().Count > 0);
        Game.ExpectError("responce FAILED");
    }

    /// <summary>
    /// Adds up the live particles under the FX node, and gives 0 when that node does not exist.
    /// </summary>
    private int Confetti() => Game.Root.Child("FX")?.Tree().OfType<Particles>().Sum(system => system.Count) ?? 0;

    private void JoinAMateAndScore()
    {
        Game.Press(MembersTab);
        var rooms = Game.Models.clansModel.myClanFullInfo!.members.Select(member => $"{member.roomId}").ToList();
        // Room "0" marks a member who is not playing. The index found here is also used for the
        // rows, so both lists must be in the same order; if nobody is playing it is -1 and the row
        // lookup fails.
        var seat = rooms.FindIndex(room => room != "0");
        Game.Press("buttonPlay", MemberRows[seat]);
        Game.WaitForOwnCell().Room.Calm();
        Assert.False(Game.IsShown<StartGameWindow>() || Game.IsShown<ClansWindow>());
        // Compares the socket's address with that of the mate's room, to prove that the player
        // landed there and not in just any room.
        Assert.Contains(
            Game.Models.serverRoomsModel.GetRoomById(rooms[seat])!.address, Game.RoomSocket.Url, StringComparison.Ordinal);

        Game.Room.Feed(2500);
        Game.Run(2);
        Game.StopBattle().BackToLobby();
        Open("clansButton");
    }

    private void ClaimTheChest()
    {
        var coins = Game.Coins;
        Open("buttonChest");
        Game.Snap("clans_chest_popup_window");
        // Kept as a widget, so that the check after the press looks at this very button and not at
        // another of the same name.
        var take = Game.Widget<Button>("buttonTake");
        Game.Press(take);
        Assert.False(Game.CanPress(take));
        Game.Snap("clans_chest_popup_window-taken");
        Game.WaitFor<ClansWindow>(seconds: 3);
        Assert.Equal(1, Sent("/rewards/claim"));

        Assert.True(Game.Coins > coins);
        Assert.Empty(Game.Views<ClansChestPrizeWidget>());
        Assert.Contains(Game.Log, line => line.StartsWith("ClaimRewardRequest: ", StringComparison.Ordinal));
        // The claim has to be logged, but the server key must not appear in the log.
        Assert.DoesNotContain(Game.Log, line => line.Contains(Game.Models.serverKey!, StringComparison.Ordinal));
    }
}
