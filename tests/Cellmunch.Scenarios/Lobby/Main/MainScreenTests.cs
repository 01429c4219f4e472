using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.Kit;
using Cellmunch.LocalServer.Chests;

namespace Cellmunch.Scenarios.Lobby.Main;

public sealed class MainScreenTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_card_the_portrait_and_the_pockets_show_what_the_player_has(string language)
    {
        var game = Lobby(language, player => player
            .Named("Marble").Level(7).With(it => it.Experience += 150).Coins(123456).Vip(3).WearingHat("2").WearingTie("1")
            .Boosters("27", 3).Pockets("1", "27", null)
            .NoChests().Chest("golden", ChestState.CanOpen).Chest("silver", ChestState.Unlocking)
            .Chest("wooden", ChestState.Locked));
        game.Run(1.5);
        game.Snap("start_game_window-veteran");

        var level = game.Models.userInfoModel.CurrentLevel;
        Assert.Equal(("7", "123k"), (game.Widget<Label>("curLevelLabel").Text, game.Widget<Label>("coinsLabel").Text));
        Assert.Equal(150f / level.MaxLocalExp, game.Widget<ProgressBar>("expSlider").Value, 0.001f);
        Assert.Equal("i/hats/top_hat.png", game.Widget<Picture>("hatTexture").ResourceName);
        Assert.Equal([false, false, false, true, true], game.Views<InventoryWindowSlotItem>().Select(pocket => pocket.Locked));

        game.Models.currencyesModel.coins.Value = 5;
        Assert.Equal("5", game.Widget<Label>("coinsLabel").Text);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_pocket_leads_to_the_boosters_from_the_second_level(int level, bool opens)
    {
        var game = Lobby(player: player => player.Level(level));

        game.Press(game.Views<InventoryWindowSlotItem>()[0].Root);
        game.Run(1);

        Assert.Equal((opens, !opens), (game.IsShown<InventoryWindow>(), game.Sees("[ingameNotification_boosterLevel_desc]")));
    }
}
