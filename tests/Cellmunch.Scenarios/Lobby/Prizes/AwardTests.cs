/*
 * Checks the two awards that meet a player at login: the daily one and the one for battles played.
 * LogIn launches the game with a prepared player, passes the start screen and stops at the
 * expected award window. From there the tests press the take button, sometimes twice or over a
 * broken connection, and compare the coins, the confetti and the number of requests sent.
 * Restarting shows that an award stays paid. The test of the milestone cards does the login steps
 * itself, as it rewrites the prizes midway.
 */
using System.Globalization;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Game.UI.Windows;
using Cellmunch.Harness;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Lobby.Prizes;

public sealed class AwardTests : PrizeScenario
{
    /// <summary>
    /// These paths serve both to break a request and to count how often it was sent.
    /// </summary>
    private const string Daily = "api/online/reward", Milestone = "api/noob/reward";

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_daily_award_marks_the_days_behind_and_pays_once(string language)
    {
        var game = LogIn<DailyAwardWindow>(player => player.Coins(0).DailyStep(3), language);
        game.Snap("daily_award_window");
        // On the third day two checks mark the days already taken.
        Assert.Equal(2, game.Find<Widget>("_check").Count());
        // Sums at full opacity belong to the days up to today; later days are dimmed. Find returns
        // them from the last day back, hence the Reverse.
        var bright = game.Find<Label>("_textCoins").Where(sum => sum.Alpha == 1);
        Assert.Equal(["50", "100", "150"], bright.Select(sum => sum.Text).Reverse());

        // Two clicks in a row must send a single request, or the award could be asked for twice;
        // the count below is 1.
        DoubleClick(game, "_btnTake", Daily);
        game.Snap("daily_award_window-taken");
        // The confetti belongs to the award window, so it is counted before the lobby takes over.
        Assert.True(Confetti(game) > 0);
        game.WaitFor<StartGameWindow>();
        Assert.Equal((150, 1), (game.Coins, game.Sent(Daily)));

        game.Restart().ToLobby();
        // After the restart the coins are still 150 and the step is 0, so no award is waiting.
        Assert.Equal((150, 0), (game.Coins, game.Models.userInfoModel.dailyRewardStep));
    }

    [Fact]
    public void The_seventh_day_gives_vip()
    {
        var game = LogIn<DailyAwardWindow>(player => player.DailyStep(7));
        game.Snap("daily_award_window-vip");
        game.Press("_btnTake");
        Assert.True(game.Models.vipStatusModel.GetIsVipActive());
    }

    [Theory]
    [InlineData(Daily, false, 0)]
    [InlineData(Daily, true, 50)]
    [InlineData(Milestone, false, 0)]
    [InlineData(Milestone, true, 500)]
    public void A_failed_take_ends_in_the_lobby_told_and_paid_as_the_server_left_it(string award, bool reachedServer, int coins)
    {
        // The first day is worth 50 coins and the milestone of 10 battles 500, the sums expected
        // where the request reached the server.
        var game = award == Daily
            ? LogIn<DailyAwardWindow>(player => player.Coins(0).DailyStep(1))
            : LogIn<GamesAwardWindow>(player => player.Coins(0).Battles(10, milestoneTaken: 0));
        game.Wire.Break(award, reachedServer ? NetworkFault.Cut : Refusal);
        game.Press("_btnTake");
        game.WaitForClose<LoadingWindow>();

        // An answer lost after the award was paid is a success, as the sync shows.
        Assert.Equal((reachedServer, !reachedServer), (Confetti(game) > 0, game.Sees(SomethingWrong)));
        game.WaitFor<StartGameWindow>();
        Assert.Equal(coins, game.Coins);
        // The two faults leave different errors in the log: a lost answer is reported in general
        // terms, a refusal under the name of its request.
        game.ExpectError(reachedServer ? "responce FAILED" : award == Daily ? "TakeDailyAwardRequest" : "TakeRoundAwardRequest");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_milestone_that_is_reached_is_paid_and_stays_paid(string language)
    {
        var game = LogIn<GamesAwardWindow>(player => player.Diamonds(0).Battles(34, milestoneTaken: 10), language);
        game.Run(1);
        game.Snap("games_award_window");
        // The milestone of 10 is taken already and carries the one check; 30 is due, since 34
        // battles have passed it.
        Assert.Single(game.Find<Widget>("_check"));
        DoubleClick(game, "_btnTake", Milestone);
        Assert.Equal(1, game.Sent(Milestone));

        game.Restart().ToLobby();
        Assert.Equal(20, game.Models.currencyesModel.diamonds.Value);
        // The milestone is recorded, 30, and not the 34 battles played, which is what keeps it
        // from being paid again.
        Assert.Equal(30, game.Models.userInfoModel.rewardForcountPlayedNormalLengthBattles);
    }

    [Theory]
    [InlineData(5, 0, 0.1f, 0)]
    [InlineData(25, 10, 0.5f, 0)]
    [InlineData(10, 0, 0.2f, 1)]
    [InlineData(70, 30, 1f, 1)]
    public void The_bar_counts_the_battles_and_only_a_due_award_is_claimed(int played, int taken, float bar, int claims)
    {
        var game = LogIn<GamesAwardWindow>(player => player.Battles(played, taken));
        game.Run(1);
        // The expected values fit the battles divided by 50 and capped at 1: 25 gives 0.5, and 70
        // fills the bar.
        Assert.Equal(bar, game.Widget<ProgressBar>("_imageProgress").Value, 0.001);
        Assert.True(game.Sees($"Battles played: {played}"));
        // The button works even when nothing is due: it then leads to the lobby without a request.
        // With 25 played and 10 taken, the next milestone of 30 is still ahead.
        game.Press("_btnTake");
        game.WaitFor<StartGameWindow>();
        Assert.Equal(claims, game.Sent(Milestone));
    }

    [Theory]
    [InlineData("en", 34)]
    [InlineData("ru", 5)]
    public void A_milestone_card_names_every_prize_of_its_award_and_an_empty_one_whether_it_is_reached(string language, int played)
    {
        var game = Launch(new() { Language = language, Player = player => player.Battles(played, milestoneTaken: played > 10 ? 10 : 0) });
        // The definitions have to be loaded before they can be changed, and changed before the
        // window reads them. That leaves the time between this state and the press on the skip
        // button, which LogIn would run straight through.
        game.WaitUntil(() => game.State > GlobalFSMStates.InitAppState);
        var rewards = game.Get<DefinitionsManager>().noobAssistanceDefinition.rewards;
        // Zero coins and an unnamed pack add up to no prize, so this card says whether its
        // milestone is reached, with a star or a lock to match.
        rewards["1"].reward = new() { resources = { ["coins"] = 0 }, avatar = new() { pack = "" } };
        // Zero coins are left out, two shells and one pearl are counted together as 3 treasures,
        // and 3600 seconds are shown as 1 hour of VIP.
        rewards["2"].reward = new()
        {
            resources = { ["coins"] = 0, ["diamonds"] = 5, ["shell"] = 2, ["pearl"] = 1 },
            vip = new() { time = 3600 },
        };
        // Two whole days are named in days and not in hours, and a pack that does not exist adds
        // no line.
        rewards["3"].reward = new() { resources = { ["coins"] = 300 }, vip = new() { time = 2 * 86_400 }, avatar = new() { pack = "no such pack" } };
        game.Press("skipButton");
        game.WaitFor<GamesAwardWindow>();
        game.Settle();
        game.Snap("games_award_window-plain");

        var reached = played >= 10;
        Assert.Equal(
            [
                game.Translate(reached ? "[games_award_window_milestone_reached]" : "[games_award_window_milestone_ahead]"),
                string.Join('\n', Prize("[games_award_window_prize_diamonds]", 5), Prize("[games_award_window_prize_treasures]", 3),
                    Prize("[games_award_window_prize_vip_hours]", 1)),
                string.Join('\n', Prize("[games_award_window_prize_1]", 300), Prize("[games_award_window_prize_vip]", 2)),
            ],
            Cards().Select(card => Part<Label>(card, "_textCoinsCount").Text));
        Assert.Equal(
            [reached ? "icon_star" : "icon_lock", "squarebutton_vip", "squarebutton_vip"],
            Cards().Select(card => Part<Image>(card, "_icon").SpriteName));

        // Ordered by the number of battles, so the cards line up with rewards 1, 2 and 3.
        IEnumerable<MilestoneCard> Cards() => game.Views<MilestoneCard>().OrderBy(card => card.Games);
        // The cards share their widget names, so a part is told apart by having the root of its
        // card among its ancestors. Single fails if a card lacks the part or has it twice.
        T Part<T>(MilestoneCard card, string name) where T : Widget =>
            game.Find<T>(name).Single(part => part.Lineage().Contains(card.Root));

        string Prize(string key, int amount) => string.Format(CultureInfo.InvariantCulture, game.Translate(key), amount);
    }

    /// <summary>
    /// The player must be set up so that the window T is the one that opens after the start screen,
    /// or the wait for it fails. The skip button is pressed only once the state is past
    /// InitAppState, and Settle lets the window come to rest before a test reads it.
    /// </summary>
    private GameDriver LogIn<T>(Action<PlayerSetup> player, string language = "en") where T : BaseWindow
    {
        var game = Launch(new() { Language = language, Player = player });
        game.WaitUntil(() => game.State > GlobalFSMStates.InitAppState);
        game.Press("skipButton");
        game.WaitFor<T>();
        game.Settle();
        return game;
    }
}
