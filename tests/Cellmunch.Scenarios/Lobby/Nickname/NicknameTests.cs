/*
 * Follows the player's name from the input field to the server: entering and censoring it, typing
 * with and without a screen keyboard, the letters and length it accepts, and paid protection. The
 * window is reached either through the play button, where a newcomer must give a name before the
 * battle, or through the edit button. Some tests type through the driver into a named field,
 * others straight through the host, which needs the field to have focus already. The protection
 * tests break single requests and compare the client's coins and lock with the server's record.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Lobby.Nickname;

public sealed class NicknameTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_newcomer_needs_a_name_and_enters_the_battle_under_its_censored_form(string language)
    {
        var game = Lobby(language);
        game.Press("playButton");
        game.WaitFor<UserNameWindow>();
        // Three spaces count as no name: Save reports an error and the window stays until it is
        // closed.
        game.Type("_input", "   ");
        game.Press("_btnSave");
        Assert.True(game.Sees("[user_name_error_empty]"));
        game.Snap("user_name_window-empty");
        game.Press("Close");
        game.WaitFor<StartGameWindow>();

        game.Press("playButton");
        game.Type("_input", "Marble");
        // The typed name is the single text in the field, so the placeholder is gone.
        Assert.Equal(["Marble"], game.TextsIn(game.Widget<InputField>("_input")));
        game.Snap("user_name_window-editing");
        game.Type("_input", "Bitchy Blob ");
        game.Press("_btnSave");

        // The server stores the name without the space at its end and with the first five letters
        // turned into three asterisks.
        Assert.Equal("***y Blob", game.WaitForOwnCell().ServerPlayer.Nickname);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void On_a_desktop_a_newcomer_names_the_cell_by_typing_at_once_and_Enter_takes_it_into_the_battle(string language)
    {
        var game = Lobby(language);
        game.Tap("playButton");
        game.WaitUntil(() => game.Sees("[user_name_title]"));
        // The keys go to the host and no field is named or clicked first, so this works only if
        // the window gives its field the focus on opening.
        game.Host.Type("Marble");
        game.Settle();
        Assert.Equal("Marble", game.Widget<InputField>("_input").Text);
        game.Snap("user_name_window-typed_at_once");

        game.Host.PressKeys(Key.Enter);

        Assert.Equal("Marble", game.WaitForOwnCell().ServerPlayer.Nickname);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 250)]
    public void The_panel_rises_while_the_name_is_typed_only_over_a_keyboard_on_the_screen(bool screenKeyboard, float rise)
    {
        var game = Launch(new() { HasScreenKeyboard = screenKeyboard }).ToLobby();
        var before = game.Models.userInfoModel.userName;
        game.Press("openEditNameButton");
        // With a screen keyboard the field waits for a tap, so the keyboard does not come up over
        // the panel uninvited.
        Assert.Equal(!screenKeyboard, game.Widget<InputField>("_input").IsFocused);
        // Must be taken before typing, while the panel is at rest, and in screen units, because
        // the host clicks at a point on the screen and not on a widget.
        var seenSave = game.Root.UIToScreen(game.Widget<Button>("_btnSave").SceneRect.Center);
        game.Type("_input", "Marble");
        Assert.Equal(rise, game.Widget<Widget>("_container").LocalPosition.Y, 0.01f);

        // The first click where Save was seen saves, unless a keyboard came up over it.
        game.Host.Click(seenSave);
        game.Settle();
        // Where the panel rose by 250, the old point no longer hits Save: the window stays and the
        // name is unchanged. Without a screen keyboard nothing moved, and the click saves.
        Assert.Equal(!screenKeyboard, game.IsShown<StartGameWindow>());
        Assert.Equal(screenKeyboard ? before : "Marble", game.Models.userInfoModel.userName);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_name_takes_only_what_a_font_draws_and_says_when_it_is_full(string language)
    {
        // The system fonts here offer just the emoji; the Latin and Cyrillic letters must come
        // from the game's own fonts.
        var game = Launch(new() { Language = language, SystemFonts = () => new StandInFonts("😀") }).ToLobby();
        game.Press("openEditNameButton");
        // The zero-width space and the noncharacter at the end are dropped without a word, since a
        // player would not miss them. A real letter that cannot be drawn, tried next, earns a
        // notice.
        game.Type("_input", "Ёж😀\u200B\uFFFE");
        Assert.Equal("Ёж😀", game.Widget<InputField>("_input").Text);
        Assert.False(game.Sees("[user_name_full]") || game.Sees("[user_name_undrawn]"));

        // A letter that no font here draws is left out with a word, which stays a while after the name next changes.
        game.Host.Type("中");
        Assert.Equal("Ёж😀", game.Widget<InputField>("_input").Text);
        Assert.True(game.Sees("[user_name_undrawn]"));
        game.Snap("user_name_window-undrawn");
        // Moving the caret is not a change of the name, so it must not end the notice.
        game.Host.PressKeys(Key.Left);
        Assert.True(game.Sees("[user_name_undrawn]"));
        game.Host.PressKeys(Key.End);
        // End put the caret behind the emoji, which takes two chars in a .NET string. Backspace
        // must remove both, or half a pair would stay in front of the letters typed next.
        game.Host.PressKeys(Key.Backspace);
        game.Host.Type("ик");
        Assert.Equal("Ёжик", game.Widget<InputField>("_input").Text);
        Assert.True(game.Sees("[user_name_undrawn]"));
        game.Run(4);
        Assert.False(game.Sees("[user_name_undrawn]"));

        game.Type("_input", "Marble Mint Blob Ёжик Quill");
        // Twenty characters fit: 17 up to and including the space after Blob, then three more. The
        // other seven are cut off.
        Assert.Equal("Marble Mint Blob Ёжи", game.Widget<InputField>("_input").Text);
        Assert.True(game.Sees("[user_name_full]"));
        game.Snap("user_name_window-full");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Protection_is_paid_once_and_marks_only_that_name(string language)
    {
        var game = Lobby(language, player => player.Coins(1000));
        game.Press("openEditNameButton");
        game.Type("_input", "Marble");
        game.Tap("_btnBuy");
        game.Settle();

        // Protection costs 300 coins, so 700 of the 1000 remain.
        Assert.Equal(("Marble", 700), (game.ServerPlayer.ProtectedName, game.Coins));
        Assert.False(game.CanPress("_btnBuy"));
        Assert.Single(game.Find<Image>("nameLockSprite"));
        game.Snap("user_name_window");

        // Enter saves, as Save does.
        game.Type("_input", "Marbles", submit: true);
        Assert.True(game.IsShown<StartGameWindow>());
        Assert.Equal("Marbles", game.Models.userInfoModel.userName);
        game.Press("openEditNameButton");
        // The lock belongs to the name Marble; after saving Marbles the window opens without it.
        Assert.Empty(game.Find<Image>("nameLockSprite"));
    }

    [Theory]
    [InlineData("poor", "[inGameNotify_notEnoughCoins_Desc]")]
    [InlineData("reserved", "[user_name_error_reserved]")]
    [InlineData("nickname/check", SomethingWrong)]
    [InlineData("nickname/protect", SomethingWrong)]
    public void A_protection_that_fails_says_why_and_costs_nothing(string trouble, string text)
    {
        // One coin below the price of 300 for the poor player, the exact price for the rest, so
        // that a wrong charge would show at once.
        var coins = trouble == "poor" ? 299 : 300;
        var game = Lobby(player: player => player.Coins(coins));
        // The simulated player holds the name in lower case, so the clash with Marble must be
        // found regardless of case.
        if (trouble == "reserved")
            game.Arrange(player => player.Tx.Players.All().First(other => other.IsSimulated).ProtectedName = "marble");
        // The first two values of trouble match no request path, so this has an effect only for
        // the check and protect requests, which then get an answer that is not JSON.
        game.Wire.Break(trouble, NetworkFault.Answer("<html>"));

        game.Press("openEditNameButton");
        game.Type("_input", "Marble");
        game.Press("_btnBuy");

        game.WaitForText(text);
        Assert.False(game.IsShown<LoadingWindow>());
        Assert.Equal(coins, game.Coins);
        Assert.Null(game.ServerPlayer.ProtectedName);
        game.ForgiveErrors("responce FAILED");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_protection_whose_answer_is_lost_is_told_as_the_sync_shows_it(bool reachesServer)
    {
        var game = Lobby(player: player => player.Coins(5000));
        // Cut lets the request through and loses the answer, so the server has already taken the
        // coins; Refuse stops it before the server sees it.
        game.Wire.Break("nickname/protect", reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);
        game.Press("openEditNameButton");
        game.Type("_input", "Marble");
        game.Press("_btnBuy");
        game.WaitForClose<LoadingWindow>();
        game.Settle();

        // Told that it failed while it was paid for, a player would buy again.
        Assert.Equal(!reachesServer, game.Sees(SomethingWrong));
        Assert.Equal(reachesServer ? "Marble" : null, game.ServerPlayer.ProtectedName);
        // The lock and the closed buy button go together, and both follow what the server did and
        // not what the lost answer left unknown.
        Assert.Equal((reachesServer, reachesServer), (game.Find<Image>("nameLockSprite").Any(), !game.CanPress("_btnBuy")));
        Assert.Equal(game.ServerPlayer.Wallet["coins"], game.Coins);
        game.ExpectError("responce FAILED");
    }
}
