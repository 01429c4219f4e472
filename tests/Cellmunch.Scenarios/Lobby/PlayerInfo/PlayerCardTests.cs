/*
 * Exercises the player information window, both for the player's own card and for someone else's.
 * The own card is opened from the lobby and checked for its status field, its notices and its
 * shortcuts to renaming and to a saved picture. Other cards are opened directly by id, with two
 * contrasting players picked from the server's store so that leftovers of the first would show on
 * the second. Failed loading and failed saving must both be reported and leave the way back to the
 * lobby open.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.PlayerInfo;
using Cellmunch.Game.UI.Kit;

namespace Cellmunch.Scenarios.Lobby.PlayerInfo;

public sealed class PlayerCardTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_own_card_saves_a_status_but_never_its_placeholder(string language)
    {
        var game = Lobby(language, player => player.Named("Marble").Level(7).Vip(1).WearingHat("1").WearingTie("1")
            .With(it => (it.Fame, it.BestMass) = (123456, 2480)));
        game.Press("openUserInfoButton");
        Assert.True(game.Sees("Marble [7]") && game.Sees("123k"));
        game.Snap("user_information_window");

        // Enter in a field that shows just its placeholder submits nothing typed, so the status on
        // the server must stay empty and not become the placeholder's text.
        game.Tap(game.Widget<InputField>("inputUserMessage"));
        game.Host.PressKeys(Engine.Inputs.Key.Enter);
        game.Settle();
        Assert.Equal("", game.ServerPlayer.Status);

        game.Type("inputUserMessage", "Ням-ням", submit: true);
        Assert.True(game.Sees("[ingame_notification_saved]"));
        game.Snap("user_information_window-saved");
        Assert.Equal("Ням-ням", game.ServerPlayer.Status);

        // The notice is about the card, and goes with it rather than stay over the lobby.
        game.Press("buttonBack");
        Assert.False(game.Sees("[ingame_notification_saved]"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Another_card_is_read_only_and_keeps_nothing_of_the_one_before(string language)
    {
        var game = Lobby(language);
        // ToList runs the query while the transaction is open. The negated fame puts the most
        // famous first, and First below then picks from that order.
        var others = game.Server.Store.Run(tx => tx.Players.All().Where(it => it.IsSimulated).OrderBy(it => -it.Fame).ToList());
        void Open(long id)
        {
            game.UI.ShowPopup<UserInformationWindow>(new UserInformationWindowOpenArgs($"{id}"));
            game.Settle();
        }

        // This player has both a status and a hat, and the one opened afterwards has neither, so a
        // cloud or a hat seen on the second card could only be left over from the first.
        var talker = others.First(it => it is { Status: not "", Hat: not "0" });
        // In a clan whose tag and name are as long as the form allows.
        var clanName = "[ГЛУБИНА8] Повелители глубин и их «рыбки» [& Co]!!!";
        game.Server.Store.Run(tx =>
        {
            var clan = tx.Clans.All.Single(clan => clan.Members.Exists(member => member.PlayerId == talker.Id));
            // Cuts the expected label into its parts: characters 1 to 8 are the tag between the
            // brackets, and the name of 40 characters starts at 11, after the closing bracket and
            // the space. The name has brackets and an ampersand of its own, which the label must
            // show as they are.
            clan.Charter = clan.Charter with { Code = clanName[1..9], Name = clanName[11..] };
        });
        Open(talker.Id);
        Assert.Equal(clanName, game.Widget<Label>("labelClanName").Text);
        Assert.True(game.Sees(talker.Status));
        // No input field is visible, so the status of another player can be read but not edited.
        Assert.Empty(game.Find<InputField>("inputUserMessage"));
        game.Snap("user_information_window-other");
        game.Press("buttonBack");

        Open(others.First(it => it is { Status: "", Hat: "0" }).Id);
        Assert.Empty(game.Find<Widget>("talkCloudGO"));
        // Hidden widgets are searched too, because the hat's picture stays in the window; what
        // matters is that it holds no sprite from the card before.
        Assert.Null(game.Find<Picture>("avatarHat", visibleOnly: false).Single().Sprite);
    }

    [Theory]
    [InlineData("users/profile/save")]
    [InlineData("users/profile/")]
    public void A_failed_request_is_not_called_saved_and_the_card_still_closes(string path)
    {
        var game = Lobby();
        // The fault is set before the card opens, since in the second case it is the loading of
        // the card that fails.
        game.Wire.Break(path, NetworkFault.Answer("""{"success":0}"""));
        game.Press("openUserInfoButton");
        // Saving needs a typed status. In the other case opening the card is enough to bring up
        // the error.
        if (path.EndsWith("save"))
            game.Type("inputUserMessage", "Hello", submit: true);

        Assert.True(game.Sees(SomethingWrong));
        Assert.False(game.Sees("[ingame_notification_saved]"));
        game.Press("buttonBack");
        Assert.True(game.CanPress("playButton"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_shortcuts_rename_the_player_and_save_a_picture_whose_place_they_are_told(string language)
    {
        var game = Lobby(language, player => player.Named("Marble"));
        game.Press("openUserInfoButton");
        game.Press("buttonChangeName");
        game.Type("_input", "Pebble");
        game.Press("_btnSave");
        game.Press("openUserInfoButton");
        // The card is opened afresh from the lobby, so the new name comes from the player's data
        // and not from the input field.
        Assert.Equal("Pebble [1]", game.Widget<Label>("labelUserName").Text);

        game.Press("buttonTakeScreenShoot");

        Assert.True(game.Host.Files.Exists("screenshootCellmunch.png"));
        Assert.True(game.CanPress("buttonBack") && game.CanPress("buttonRefresh"));
        // The file is looked up by its bare name, while the player is told the full path inside
        // the data folder.
        Assert.True(game.Sees(Path.Combine(game.DataFolder, "screenshootCellmunch.png")));
        game.Snap("user_information_window-photo");
    }
}
