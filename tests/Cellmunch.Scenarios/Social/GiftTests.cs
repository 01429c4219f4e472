/*
 * Covers gifts from friends, which the main screen asks the server for each time it returns. A
 * gift that is found gets credited and opens a window from which one can be sent back, after a
 * sign-in if need be. If another window or a battle is in front when the answer comes, the gift
 * window has to wait for the main screen. The tests make a gift due by skipping time or setting
 * NextGiftAt, and Revisit brings about the question by opening and hiding the inventory.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Social.Gifts;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Social;

public sealed class GiftTests : SocialScenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_gift_arrives_after_a_while_and_one_can_be_sent_back(string language)
    {
        var game = Revisit(Lobby(language).SignIn());
        Assert.False(game.IsShown<FriendSendGiftWindow>());

        game.Skip(TimeSpan.FromMinutes(11));
        Revisit(game).WaitFor<FriendSendGiftWindow>();
        game.Snap("friend_send_gift_window");
        Assert.Equal((1, game.ServerPlayer.Wallet["coins"]), (Photos(game), game.Coins));

        game.Press("_btnSend");
        var sender = long.Parse(game.Models.socialDataModel.friendGiftModel!.vkId);
        // The gift goes back to the friend it came from: the server has noted a request for that
        // id and for nobody else.
        Assert.Equal([sender], game.ServerPlayer.Friends.RequestDays.Keys);
        Assert.False(Revisit(game).IsShown<FriendSendGiftWindow>());
    }

    [Theory]
    [InlineData("en", true)]
    [InlineData("ru", false)]
    public void A_player_who_signed_out_returns_the_gift_by_signing_in(string language, bool signsIn)
    {
        var game = Lobby(language).SignIn().Arrange(player => player.Player.Friends.NextGiftAt = 0);
        // Signs out after the lobby has been reached, so the gift is found for a player who cannot
        // send one back yet.
        game.Get<NativeManager>().vkExit();
        Revisit(game).WaitFor<FriendSendGiftWindow>();
        game.Snap("friend_send_gift_window-signed_out");
        Assert.False(game.CanPress("_btnSend"));

        game.Press("_btnSocial");
        game.Press(signsIn ? "deviceConfirm" : "deviceCancel");

        Assert.False(game.IsShown<FriendSendGiftWindow>() || game.IsShown<LoadingWindow>());
        // Signing in also sends the gift without a further press, while a cancelled sign-in closes
        // the window and sends nothing.
        Assert.Equal(signsIn ? 1 : 0, game.ServerPlayer.Friends.Requests);
    }

    [Fact]
    public void A_gift_that_comes_under_another_window_is_credited_and_shown_afterwards()
    {
        var game = Lobby().SignIn().Arrange(player => player.Player.Friends.NextGiftAt = 0);
        game.Wire.Break("gift/notify", NetworkFault.Delay(3));

        Revisit(game).Press("openInventoryButton");
        game.Run(3);

        Assert.NotNull(game.Models.socialDataModel.friendGiftModel);
        Assert.False(game.IsShown<FriendSendGiftWindow>());
        // The last request being a sync shows that the gift is credited as soon as it is known,
        // without waiting for its window.
        Assert.Contains("sync", game.Wire.Requests[^1].Url);

        game.Wire.Faults = null;
        game.UI.HideWindow<InventoryWindow>();
        game.WaitFor<FriendSendGiftWindow>();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(6)]
    public void A_gift_told_of_after_the_battle_began_waits_for_the_lobby(double late)
    {
        const double lead = 1;
        var game = Lobby().SignIn().Arrange(player => player.Player.Friends.NextGiftAt = 0);
        // The question goes out one second before the battle is started, so the answer comes about
        // late seconds into it: for 6, a delay of 7 less the lead of 1.
        game.Wire.Break("gift/notify", NetworkFault.Delay(lead + late));
        var checks = game.Sent("gift/notify");
        // These are the steps of Revisit without its Settle, so that the lead is counted from the
        // moment the question is sent.
        game.Press("openInventoryButton");
        game.UI.HideWindow<InventoryWindow>();
        game.WaitUntil(() => game.Sent("gift/notify") > checks);
        game.Run(lead);

        game.Tap("playButton");
        var began = game.Clock.GetUtcNow();
        game.WaitUntil(() => game.Models.socialDataModel.friendGiftModel is not null);
        var told = (game.Clock.GetUtcNow() - began).TotalSeconds;
        game.Settle();

        // Guards the set-up: an answer that came before the battle would let the checks below pass
        // without testing anything. The tenth of a second allows for the game's time steps.
        Assert.True(told >= late - 0.1, $"told {told} s after the battle began");
        Assert.Equal(GlobalFSMStates.BattleState, game.State);
        Assert.False(game.IsShown<FriendSendGiftWindow>());
        game.Wire.Faults = null;
        game.WaitForOwnCell().StopBattle().BackToLobby();
        game.WaitFor<FriendSendGiftWindow>();
    }

    /// <summary>The main screen asks for a gift whenever it comes back.</summary>
    private static GameDriver Revisit(GameDriver game)
    {
        game.Press("openInventoryButton");
        game.UI.HideWindow<InventoryWindow>();
        game.Settle();
        return game;
    }
}
