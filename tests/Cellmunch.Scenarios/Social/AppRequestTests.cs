/*
 * Tests the window from which a player sends requests or invitations to friends, and the prizes
 * that follow. Requests count towards a prize for five, taken with a button, while an invitation
 * pays by itself once the device and then the server have accepted it. Many tests delay, cut or
 * refuse one of these answers and move the player elsewhere meanwhile, to check that a prize is
 * neither lost nor shown in the wrong place. Open shows the window in one of its two modes and
 * SendFive fills the request counter; server state is compared before and after.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.AppRequests;
using Cellmunch.Game.Social.Gifts;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;
using static Cellmunch.Game.Social.AppRequests.SocialRequestWindow;

namespace Cellmunch.Scenarios.Social;

public sealed class AppRequestTests : SocialScenario
{
    private const string Send = "[social_request_window_item_send]";
    private const string Invite = "[social_request_window_item_invite]";
    private const string Success = "[ingame_social_prize_ok]";

    [Theory]
    [MemberData(nameof(Languages))]
    public void Five_requests_earn_the_prize(string language)
    {
        var game = Open(Lobby(language).SignIn(), RequestType.request);
        // The amount before the prize; the server must hold exactly one more once it has been
        // taken.
        var shields = game.ServerPlayer.Boosters.Amount("27");
        game.Press(Send);
        game.Press(Send);
        game.Run(8);
        game.Snap("social_request_window");
        Assert.True(game.Sees("2/5"));

        game.Press("_buttonRefresh");
        Assert.Equal(3, Photos(game));
        // Two were sent before the refresh, so these three complete the five.
        for (var i = 0; i < 3; i++)
            game.Press(Send);
        game.Run(8);
        game.Snap("social_request_window-ready");

        game.Press("_buttonTakePrize");
        game.WaitFor<SocialRequestPrizeWindow>();
        game.Snap("social_request_prize_window");
        Assert.Equal(3, game.Views<SocialRequestPrizeWindowItem>().Count);
        Assert.Equal(shields + 1, game.ServerPlayer.Boosters.Amount("27"));

        game.Press("_buttonInventory");
        game.WaitFor<InventoryWindow>();
        // Hiding the inventory must lead back to the request window, which has started over: the
        // counter is at 0/5 and three friends are on offer again.
        game.UI.HideWindow<InventoryWindow>();
        game.WaitFor<SocialRequestWindow>();
        Assert.Equal((true, 3), (game.Sees("0/5"), Photos(game)));
    }

    [Fact]
    public void The_prize_earned_after_a_battle_offers_no_inventory_before_the_lobby()
    {
        // The window is opened while the game is in the battle, so the prize window has no lobby
        // behind it to show an inventory in.
        var game = Open(Lobby().SignIn().ToBattle(), RequestType.request);
        SendFive(game);
        game.Press("_buttonTakePrize");
        game.WaitFor<SocialRequestPrizeWindow>();

        game.Snap("social_request_prize_window-battle");
        Assert.Empty(game.Find<Button>("_buttonInventory"));
        game.Press("_buttonClose");
        game.WaitFor<SocialRequestWindow>();
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void An_invitation_pays_its_prize_and_takes_the_friend_off_the_list(string language)
    {
        var game = Open(Lobby(language).SignIn(), RequestType.invite);
        game.Snap("social_request_window-invite");
        // Takes the third card, not the first, so that pressing Invite within it also shows that
        // the friend paid for and removed is the one chosen. The name is kept because the card is
        // gone after the invitation.
        var (card, coins) = (game.Views<SocialRequestWindowItem>()[2], game.Coins);
        var name = game.TextsIn(card.Root)[0];
        Assert.Contains("#80", game.TextsIn(card.Root));

        game.Press(Invite, within: card);
        game.WaitFor<SocialRequestPrizeWindow>();
        game.Snap("social_request_prize_window-coins");
        Assert.Equal(coins + 80, game.Coins);

        game.Press("_buttonClose");
        game.WaitFor<SocialRequestWindow>();
        // Others can still be invited; only the name of the invited friend has left the list.
        Assert.Equal((true, false), (game.CanPress(Invite), game.Sees(name)));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Friends_are_matched_by_whole_id_and_having_none_left_is_no_failure(string language)
    {
        var game = Lobby(language).SignIn();
        for (var id = 1012; id <= 1018; id++)
            game.Get<PlayerProfile>().AddVKRequestedFriend($"{id}");
        // The text 91011 contains 1011, the id just below the range above. A search by substring
        // would count 1011 as already asked, and there would be nobody left for the Send below.
        game.Get<PlayerProfile>().AddVKRequestedFriend("91011");

        Open(game, RequestType.request).Press(Send);
        // The window is closed before the answer has been waited for, yet the request must be
        // counted: the next showing reads 1/5, with an empty list and no notice of a lost
        // connection.
        game.Press("_buttonClose");
        game.Run(8);

        Open(game, RequestType.request).Snap("social_request_window-empty");
        Assert.Equal((true, true, false), (game.Sees("[social_request_window_empty]"), game.Sees("1/5"), game.Sees(NoInternet)));
    }

    [Theory]
    [InlineData("signed out")]
    [InlineData("silent")]
    [InlineData("malformed")]
    [InlineData("refused")]
    [InlineData("late refusal")]
    public void Without_its_lists_the_window_closes_with_one_notice(string how)
    {
        var game = how == "signed out" ? Lobby() : Lobby().SignIn();
        if (how is "silent" or "malformed")
            AnswerWith(game, "Recieve_VkGetRequestFriends", "vkRequestFriendsList", how == "silent" ? null : "{");
        // The progress request fails in each case, at once for "refused" and by stalling for the
        // others. "silent" and "malformed" therefore lose both lists, and the two failures must
        // still give a single notice.
        game.Wire.Break("request/progress", Fault(how == "refused" ? how : "stalled"));

        game.UI.ShowWindow<SocialRequestWindow>(new SocialRequestWindowOpenArgs(RequestType.request));
        game.WaitForText(NoInternet, seconds: 4);
        // Runs on well past the first notice, so that a second failure arriving late would have
        // shown its own and be found in the log.
        game.Run(16);
        game.ForgiveErrors("FAILED");

        Assert.False(game.IsShown<SocialRequestWindow>());
        Assert.Single(game.Log, line => line == "ShowPopup InGameNotificationWindow");
    }

    /// <summary>
    /// The first three rows fail at the device's answer, null being none at all. In the rows with
    /// "1&amp;0" the fault lies in the server's answer to invite/reward. Only the last row gets
    /// through both steps.
    /// </summary>
    [Theory]
    [InlineData("0&7", null, false)]
    [InlineData("1&x", null, false)]
    [InlineData(null, null, false)]
    [InlineData("1&0", "refused", false)]
    [InlineData("1&0", "garbled", false)]
    [InlineData("1&0", "stalled", false)]
    [InlineData("0&15", null, true)]
    public void Only_a_request_that_went_through_is_celebrated(string? result, string? fault, bool isCounted)
    {
        var game = Open(Lobby().SignIn(), RequestType.invite);
        AnswerWith(game, "Recieve_VkSendRequest", "vkRequestFriend", result);
        if (fault is not null)
            game.Wire.Break("invite/reward", Fault(fault));

        game.Press(Invite);
        game.WaitForClose<LoadingWindow>();
        game.ForgiveErrors("FAILED");
        Assert.Equal((isCounted, isCounted), (game.Sees(Success), game.IsShown<SocialRequestPrizeWindow>()));

        var reports = game.Sent("invite/reward");
        // Repeats a device answer when no invitation is waiting for one; it must not be reported
        // to the server as another invitation.
        game.Native.Send("vkRequestFriend", "1&0");
        game.Settle();
        Assert.Equal(reports, game.Sent("invite/reward"));
    }

    [Fact]
    public void An_invitation_counted_after_the_player_left_opens_no_prize_over_where_they_went()
    {
        var game = Open(Lobby().SignIn(), RequestType.invite);
        var coins = game.Coins;
        // The ten seconds keep the server's answer back until the player has reached the main
        // screen; the wait for the success text allows fifteen.
        game.Wire.Break("invite/reward", NetworkFault.Delay(10));
        game.Press(Invite);

        // A social action given up hides the loading popup too, and so the player can leave meanwhile.
        game.Get<NativeManager>().vkCallback("error");
        game.Press("_buttonClose");
        game.WaitFor<StartGameWindow>();
        game.WaitForText(Success, seconds: 15);
        game.Settle();

        Assert.Equal((true, false), (game.IsShown<StartGameWindow>(), game.IsShown<SocialRequestPrizeWindow>()));
        // Giving up the social action has neither cancelled nor repeated the report already on its
        // way.
        Assert.Equal(1, game.Sent("invite/reward"));
        // The prize is the player's all the same, and the wallet shows it.
        Assert.Equal((true, game.ServerPlayer.Wallet["coins"]), (game.Coins > coins, game.Coins));
    }

    [Theory]
    [InlineData("en", 1)]
    [InlineData("ru", 6)]
    public void A_progress_prize_answered_after_the_player_left_is_told_of_over_where_they_went(string language, double late)
    {
        var game = Open(Lobby(language).SignIn(), RequestType.request);
        SendFive(game);
        // Read after the five requests and before the prize is taken, so the difference of one
        // below is the prize alone.
        var shields = game.ServerPlayer.Boosters.Amount("27");
        game.Wire.Break("request/reward", NetworkFault.Delay(late));
        game.Press("_buttonTakePrize");

        // Another wait's end takes the loading popup away, and so the player can leave meanwhile.
        game.UI.HidePopup<LoadingWindow>();
        game.Press("_buttonClose");
        game.WaitFor<StartGameWindow>();
        // The wait grows with the delay: 3 seconds for an answer after 1, and 8 for an answer
        // after 6.
        game.WaitForText(Success, seconds: late + 2);
        game.Settle();

        Assert.Equal((true, false), (game.IsShown<StartGameWindow>(), game.IsShown<SocialRequestPrizeWindow>()));
        Assert.Equal(shields + 1, game.ServerPlayer.Boosters.Amount("27"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_progress_prize_whose_answer_is_lost_is_told_as_the_sync_shows_it_and_lists_nothing(bool reachesServer)
    {
        var game = Open(Lobby().SignIn(), RequestType.request);
        SendFive(game);
        var shields = game.ServerPlayer.Boosters.Amount("27");
        // With Cut the server has carried out the request and only its answer is lost; with Refuse
        // the request does not get there. To the game both are a failed call, and the sync has to
        // tell them apart.
        game.Wire.Break("request/reward", reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);
        game.Press("_buttonTakePrize");
        game.WaitForClose<LoadingWindow>();
        game.Settle();

        // The answer that lists the prize is lost: the wallet and the inventory tell it, and a window would list none.
        Assert.Equal((reachesServer, !reachesServer), (game.Sees(Success), game.Sees(SomethingWrong)));
        Assert.Equal((true, false), (game.IsShown<SocialRequestWindow>(), game.IsShown<SocialRequestPrizeWindow>()));
        Assert.Equal(shields + (reachesServer ? 1 : 0), game.ServerPlayer.Boosters.Amount("27"));
        // The game's own inventory must agree with the server in both cases, although it never
        // received the answer.
        Assert.Equal(game.ServerPlayer.Boosters.Amount("27"), game.Models.boostersInInventoryModel.GetCountBoosterById("27"));
        game.ExpectError("responce FAILED");
    }

    [Fact]
    public void An_answer_to_an_earlier_showing_is_not_taken_for_this_one()
    {
        var game = Lobby().SignIn();
        // Holds back an answer to the first showing, so that it arrives when the window has been
        // opened a second time in the other mode.
        game.Wire.Break("invite/progress", NetworkFault.Delay(2.5));
        Open(game, RequestType.invite).Press("_buttonClose");
        // Set after the first showing has begun, so it is the second that gets no friends. A photo
        // in it could only come from the earlier showing's answers.
        AnswerWith(game, "Recieve_VkGetRequestFriends", "vkRequestFriendsList", null);

        // The model appears when the delayed invite/progress answer comes in. Checking before that
        // would prove nothing.
        Open(game, RequestType.request).WaitUntil(() => game.Models.socialDataModel.friendInviteModel is not null);

        Assert.Equal((true, 0), (game.IsShown<SocialRequestWindow>(), Photos(game)));
    }

    /// <summary>Sends the five requests that earn the prize, over a refreshed page, and waits for their answers.</summary>
    private static void SendFive(GameDriver game)
    {
        for (var i = 0; i < 5; i++)
        {
            // The refreshed page shows three friends, just enough for the three requests that
            // remain after the first two.
            if (i == 2)
                game.Press("_buttonRefresh");
            game.Press(Send);
        }
        game.Run(8);
    }

    private static GameDriver Open(GameDriver game, RequestType type)
    {
        game.UI.ShowWindow<SocialRequestWindow>(new SocialRequestWindowOpenArgs(type));
        game.WaitFor<SocialRequestWindow>();
        return game;
    }
}
