/*
 * Tests the social offers that come between the end of a battle and its results: to connect, to
 * invite friends for coins or a big start, and to send requests. Stopping a battle opens the offer
 * that is due, and DoubleCoinsWindow must follow only when the offer has been dealt with. Tests
 * that need just the invitation window open it directly through Open. Offered reads the friends it
 * shows at that moment, so its result has to be kept before a press changes them.
 */
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.AppRequests;
using Cellmunch.Game.Social.Gifts;
using Cellmunch.Game.Social.Invites;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Social;

public sealed class InvitationTests : SocialScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Battles_end_with_an_invitation_for_coins_and_then_one_for_a_big_start(string language)
    {
        var game = Launch(new() { Language = language, SocialOffersDue = true }).ToLobby();
        game.ToBattle().StopBattle().WaitFor<NoSocialWindow>();
        game.Press("_btnConnect");
        game.ConfirmDialog();
        game.WaitFor<InviteFriendsWindow>();
        game.Snap("invite_friends_window");
        Assert.Equal(5, Photos(game));

        // Both are read before the press: the friends to compare with the log and the next offer,
        // the coins as the base for the payment.
        var (first, coins) = (Offered(game), game.Coins);
        game.Press("_nextButton");
        game.WaitFor<DoubleCoinsWindow>();
        // Each of the five friends pays separately; at 10 coins an invitation, the sum would grow
        // by 50.
        Assert.Equal(coins + 5 * Config(game).coinsForInvite, game.Coins);
        // Each friend must have been invited exactly once and under their own name. The comma
        // closes the name, so that a longer one with the same beginning does not match.
        Assert.All(first, friend => Assert.Single(
            game.Log, line => line.StartsWith($"Demo network: invited {friend._userID} with {friend._userName},")));
        game.Press("_btnNextNoCoins");

        game.BackToLobby().ToBattle().StopBattle().WaitFor<InviteFriendsWindow>();
        game.Press("_refreshButton");
        game.Snap("invite_friends_window-mass");
        // Refreshing must bring up only friends who were not among the five already invited.
        Assert.Empty(Offered(game).Intersect(first));
        game.Press("_nextButton");
        game.BackToLobby().ToBattle();
        // The second invitation was paid with mass, so the next battle has to begin with a large
        // cell. The range allows for some change before the mass is read.
        game.Room.Arrange((_, player) => Assert.InRange(player.Mass, 380, 450));

        game.StopBattle().WaitFor<DoubleCoinsWindow>();
    }

    [Fact]
    public void A_player_who_will_not_connect_is_left_alone_for_five_minutes()
    {
        var game = Launch(new() { SocialOffersDue = true }).ToLobby();
        game.ToBattle().StopBattle().WaitFor<NoSocialWindow>();
        game.Press("_btnClose");
        game.WaitFor<DoubleCoinsWindow>();

        // Having just declined, the player goes straight from the second battle to the results.
        game.BackToLobby().ToBattle().StopBattle().WaitFor<DoubleCoinsWindow>();

        // One second more than five minutes, after which the offer to connect is due again.
        game.BackToLobby().Skip(TimeSpan.FromSeconds(301));
        game.ToBattle().StopBattle().WaitFor<NoSocialWindow>();
    }

    [Fact]
    public void The_results_wait_until_a_prize_has_been_seen_and_its_window_closed()
    {
        var game = Lobby().SignIn();
        game.Get<SocialManager>().UpdateFriendsRequestCounters(() => { });
        game.ToBattle().StopBattle().WaitFor<SocialRequestWindow>();

        game.Press("[social_request_window_item_invite]");
        game.Run(3);
        // Three seconds on, the prize window must still be in front. The results may not replace
        // it, nor the request window below, until each has been closed.
        Assert.True(game.IsShown<SocialRequestPrizeWindow>());
        game.Press("_buttonClose");
        game.WaitFor<SocialRequestWindow>();
        game.Press("_buttonClose");
        game.WaitFor<DoubleCoinsWindow>();

        // The next battle ends with the other mode of the window, which asks for requests after
        // the invitations.
        game.BackToLobby().ToBattle().StopBattle().WaitForText("[social_request_window_title_request]");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void With_nobody_to_invite_nothing_is_sent_and_the_list_can_be_asked_for_again(string language)
    {
        var game = Lobby(language).SignIn();
        // Hands the game an empty list, as the device would for a player with nobody left to
        // invite.
        game.Native.Send("vkInvitibleFriends", """{"items":[]}""");
        Open(game).WaitForText("[social_no_friends]", seconds: 5);
        game.Snap("invite_friends_window-empty");
        Assert.False(game.CanPress("_nextButton"));

        // Refreshing asks the device again, and this time its usual answer fills the five places.
        game.Press("_refreshButton");
        Assert.Equal(5, Offered(game).Count);
    }

    [Theory]
    [InlineData("mobile/getsalt", "stalled", 0)]
    [InlineData("mobile/addcoins", "refused", 1)]
    public void A_failed_grant_is_reported_and_the_friends_stay_invited(string path, string fault, int grants)
    {
        var game = Open(Lobby().SignIn());
        var (friends, coins) = (Offered(game), game.Coins);
        game.Wire.Break(path, Fault(fault));

        game.Press("_nextButton");
        game.WaitForText(SomethingWrong);
        game.ForgiveErrors("FAILED");

        // The stalled salt stops the grant before it is sent, while a refused grant has been sent
        // once. In both cases the coins stay the same and the loading popup must be gone.
        Assert.Equal((grants, coins, false), (game.Sent("mobile/addcoins"), game.Coins, game.IsShown<LoadingWindow>()));
        // The profile keeps the invited ids in the order shown, each with a bar before it: 5 and 9
        // would give "|5|9". They stay there although the payment failed, because the invitations
        // themselves went out.
        Assert.Equal(
            string.Concat(friends.Select(friend => "|" + friend._userID)), game.Get<PlayerProfile>().GetInvitedFriendsIds());
    }

    private static GameDriver Open(GameDriver game)
    {
        game.UI.ShowWindow<InviteFriendsWindow>(new InviteFriendsWindowOpenArgs(InviteFriendsWindow.InviteType.forCoins));
        game.WaitFor<InviteFriendsWindow>();
        return game;
    }

    private static List<SocialManager.FriendInfo> Offered(GameDriver game) =>
        game.Views<InviteFriendsWindowItem>().ConvertAll(item => item.UserInfo);
}
