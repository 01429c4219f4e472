/*
 * Follows what is chosen in the inventory out of it: through a restart, into a battle and back to
 * the lobby. Boosters, hats, ties, avatars and the nickname are set in the lobby, then looked for
 * on the battle's cell, in the lobby's pictures or in the server's player. The order of steps
 * matters, because a restart shows what was kept and a battle is what tells the server of a new
 * avatar and nickname.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Game.World.Cells;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

public sealed class IntoBattleTests : Scenario
{
    private const string Appetite = "11";

    [Fact]
    public void A_bought_and_pocketed_booster_outlasts_a_restart_and_works_in_a_battle()
    {
        // Both pockets are open and empty, so the drop on pocket 2 shows that the place is kept,
        // not just the booster.
        var game = Lobby(player: player => player.Pockets(null, null)).ToBoosters();
        game.Press(game.Booster(Appetite));
        game.Press("buy1");
        game.Press("buy1");
        game.Drag(game.Booster(Appetite), game.Pocket(2).Root);

        game.Restart().ToLobby();
        // The list starts at 0, so index 1 is pocket 2.
        Assert.Equal(["#2"], game.TextsIn(game.Views<InventoryWindowSlotItem>()[1].Root));
        Assert.Equal("960", game.Widget<Label>("coinsLabel").Text);

        game.ToBattle().Room.Calm();
        game.Press("boosterButton");
        Assert.Equal(Appetite, Assert.Single(game.Views<BoosterVisualItem>()).boosterId);

        game.StopBattle().BackToLobby().ToBoosters();
        // Two were bought and one was used in the battle, which leaves one.
        Assert.Equal(["#1"], game.TextsIn(game.Booster(Appetite)));
    }

    [Fact]
    public void A_hat_a_tie_and_an_avatar_show_on_the_cell_and_outlast_a_restart()
    {
        var game = Lobby(player: player => player.Hats("6")).ToAvatars();
        // Avatar 15 can be chosen only after its pack is bought, so the purchase comes first.
        game.Press("buyPackButton", within: game.Pack("1"));
        game.Press(game.Avatar("15"));
        game.Press("hatsModeButton");
        game.Press("_cToGear", within: game.Hat("6"));
        game.Press("tiesModeButton");
        game.Press("gearButton", within: game.Tie("1"));
        game.Press("closeButton");

        game.ToBattle().Room.Calm();
        game.Room.Feed(300);
        game.Run(4);
        game.Snap("battle_window-dressed");
        var cell = game.OwnCells[0];
        var wear = ((VisualCircle)cell.Model.Visual).Wear;
        Assert.Equal((15, 6, 1), (cell.Model.IntegerIdentity, cell.GetHat(), cell.GetTie()));
        // The ids alone would pass with nothing drawn, so the sprites are checked as well.
        Assert.All([wear.Hat.Sprite, wear.Tie.Sprite], Assert.NotNull);

        game.StopBattle().BackToLobby().Restart().ToLobby();
        Assert.Equal(
            ["i/avatars/clownfish.png", "i/hats/pirate.png", "i/ties/bow.png"],
            new[] { "avatarImage", "hatTexture", "tieTexture" }.Select(part => game.Widget<Picture>(part).ResourceName));
    }

    [Fact]
    public void An_avatar_and_a_nickname_hold_against_the_server_until_a_battle_has_told_it()
    {
        var game = Lobby(player: player => player.Named("Before")).ToAvatars();
        game.Press(game.Avatar("3"));
        game.Models.userInfoModel.SetUserName("After");

        // Only the coins change here, but the update also carries the server's old avatar and
        // name, which must not overwrite the local choice.
        game.Arrange(player => player.Coins(1));
        Assert.Equal(("3", "After"), Choice(game));
        Assert.Equal(("3", "After"), Choice(game.Restart().ToLobby()));

        game.ToBattle().StopBattle().BackToLobby();
        Assert.Equal(("3", "After"), (game.ServerPlayer.Avatar, game.ServerPlayer.Nickname));
        // With the battle over, the server knows the choice and the client no longer guards it, so
        // a later change on the server wins.
        game.Arrange(player => player.Named("Elsewhere").With(it => it.Avatar = "2"));
        Assert.Equal(("2", "Elsewhere"), Choice(game));
    }

    /// <summary>
    /// Avatar 9 needs VIP. When the VIP ends, the choice falls back to avatar 1.
    /// </summary>
    [Fact]
    public void A_chosen_VIP_avatar_goes_with_the_VIP()
    {
        var game = Lobby(player: player => player.Vip(1)).ToAvatars();
        game.Press(game.Avatar("9"));

        game.Arrange(player => player.Vip(0));

        Assert.Equal("1", Choice(game).Avatar);
    }

    /// <summary>
    /// Reads the client's own models, which may differ from the server's player until a battle.
    /// </summary>
    private static (string Avatar, string Name) Choice(GameDriver game) =>
        (game.Models.skinPacksModel.curAvatarId.Value, game.Models.userInfoModel.userName);
}
