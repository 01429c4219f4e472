/*
 * Checks what the inventory draws: whole texts in each language, a carried booster under the
 * pointer, and the right picture after competing loads or with definitions missing. The long tour
 * of pages takes snapshots as it goes and, on the booster page, looks for cut labels after each
 * tap. The other scenarios compare positions, textures or resource names directly. Those that
 * spoil definitions do so before opening the page that reads them.
 */
using System.Numerics;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Inventory.Avatars;
using Cellmunch.Game.Lobby.Inventory.Boosters;
using Cellmunch.Game.Lobby.Inventory.Ties;
using Cellmunch.Game.Lobby.Ratings;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Inventory;

public sealed class InventoryPictureTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_page_shows_its_texts_whole(string language)
    {
        // The player is rich in everything so that the pages are full: a long coin count, owned
        // boosters, hats and a pack, and three filled pockets.
        var game = Lobby(language, player => player
            .Level(6).Coins(1234567).Diamonds(7).Boosters("20", 12).Boosters("14", 2).Boosters("25", 1).Pockets("1", "27", "20")
            .Hats("1", "10").WearingHat("2").WearingTie("4").Currency("starfish", 14).Currency("coral", 4)
            .With(it => it.AvatarPacks.Add("1"))).ToAvatars();
        // Thousands are cut, not rounded: 1234567 would round to 1235k.
        Assert.Equal("1234k", game.Widget<Label>("coinsLabel").Text);
        game.Press(game.Avatar("14"));
        game.Snap("inventory_window-avatars");

        game.Press("hatsModeButton");
        // The button of the page that is open cannot be pressed.
        Assert.False(game.CanPress("hatsModeButton"));
        game.Snap("inventory_window-hats");

        game.Press("tiesModeButton");
        game.Snap("inventory_window-ties");
        game.Press("gearButton", within: game.Tie("3"));
        game.Snap("tie_info_window");
        game.Press("_btnClose");
        game.Press(game.Views<TieBranchButtonItem>()[1].Root);
        game.Snap("inventory_window-ties-owned");

        game.Press("boostersModeButton");
        game.Snap("inventory_window-boosters");
        Assert.Equal(game.Get<DefinitionsManager>().hatsDefinitions.hats["2"].image, game.Widget<Picture>("hatTexture").ResourceName);
        // Each tap puts another booster's texts into the info panel, so the labels are checked
        // anew after each one.
        foreach (var icon in game.Views<InventoryWindowBooster>())
        {
            game.Tap(icon.Root);
            AssertWhole(game);
        }
        game.Press(game.Booster("27"));
        game.Snap("inventory_window");
        // All three pockets are full, so taking booster 25 leaves the choice of pocket open for
        // the snapshot.
        game.Press(game.Booster("25"));
        game.Press("_buttonTake");
        game.Snap("inventory_window-choose-pocket");
        game.Press(game.Booster("28"));
        // Seven diamonds do not pay for ten, which brings up the window about hats.
        game.Press("buy10");
        game.WaitFor<NeedHatWindow>();
        game.Snap("need_hat_window");
    }

    [Fact]
    public void A_dragged_booster_follows_the_pointer()
    {
        var game = Lobby().ToBoosters();
        var destination = game.Pocket(2).Root.SceneRect.Center + new Vector2(40, -70);

        // Pressed and not released, so the drag is still under way when the picture is measured.
        // The host takes screen points, hence the conversion from UI points.
        game.Host.Press(game.Root.UIToScreen(game.Booster("27").SceneRect.Center));
        game.Step();
        game.Host.MovePointer(game.Root.UIToScreen(destination));
        game.Step(2);

        Assert.True(Vector2.Distance(destination, game.Widget<Image>("carried").SceneRect.Center) < 1);
        // A drag marks the two open pockets with hands, as a pending choice does.
        Assert.Equal(2, game.Find<Widget>("_hand").Count());
    }

    [Fact]
    public void A_reused_picture_shows_what_it_was_last_asked_for_whichever_load_ends_last()
    {
        var game = Lobby().ToBoosters();
        game.Press(game.Booster("27"));
        var picture = game.Widget<Picture>("_infoSprite");
        var shield = picture.Texture;

        // Two loads start back to back on one picture. Whichever finishes last, the later request
        // has to win.
        picture.Load("i/hats/wizard.png");
        picture.Load("i/boosters/shield.png");
        game.Settle();

        // Without this check, two missing textures would count as the same one.
        Assert.NotNull(shield);
        Assert.Same(shield, picture.Texture);
    }

    [Fact]
    public void What_the_definitions_lack_shows_as_a_neutral_picture()
    {
        var game = Lobby(player: player => player.Pockets("1", "8"));
        var definitions = game.Get<DefinitionsManager>();
        // Pocket 2 still holds booster 8, whose definition is now gone.
        definitions.boostersDefinition.boosters.Remove("8");
        var (faceless, avatar) = definitions.avatarsDefinition.avatarsPacks["open"].avatarsInPack.First();
        avatar.imageURL = "";

        game.ToAvatars();
        var cell = game.Views<AvatarInPackWidget>().Single(cell => cell.avatarId == faceless);
        // PartOf finds only visible widgets, so a null loader means that the spinner is hidden and
        // the cell is not waiting for a picture.
        Assert.Equal((Picture.UnknownSprite, false), (Shown(game.PartOf<Picture>(cell, "texture")!), game.PartOf<Widget>(cell, "loader") is not null));
        game.Press("closeButton");

        // Emptied before the ratings open, so the avatars there have no definition to draw from.
        definitions.avatarsDefinition.avatars.Clear();
        game.ToBoosters();
        Assert.Equal(
            ["i/boosters/speed.png", Picture.UnknownSprite],
            new[] { 1, 2 }.Select(pocket => Shown(game.PartOf<Picture>(game.Pocket(pocket), "_imageBooster")!)));
        game.Press("closeButton");
        game.Press("ratingWindowButton");
        game.WaitFor<RatingWindow>();
        Assert.Equal(8, game.Find<Picture>("avatarTex").Count(picture => Shown(picture) == Picture.UnknownSprite));
        game.ForgiveErrors("Boosters def not contains booster 8");

        // A picture has either a loaded resource or a built-in sprite; the resource name comes
        // first.
        static string? Shown(Picture picture) => picture.ResourceName ?? picture.SpriteName;
    }

    /// <summary>
    /// Collects the texts of the cut labels, so a failure names the words that did not fit.
    /// </summary>
    private static void AssertWhole(GameDriver game) => Assert.Empty(
        game.Root.Tree().OfType<Label>().Where(label => label.IsActiveInScene && label.IsCut).Select(label => label.Text));
}
