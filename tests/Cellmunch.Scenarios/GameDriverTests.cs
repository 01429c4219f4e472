/*
 * Tests the driver itself: it must press only what a player could reach, replace text when typing,
 * and raise a DriverException for flaws that a person would see. The widgets are built by hand and
 * added to the lobby's root, so each obstacle can be switched on alone.
 */
using Cellmunch.Engine;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios;

/// <summary>Every scenario leans on the driver being as strict as a real screen.</summary>
public sealed class GameDriverTests : Scenario
{
    [Fact]
    public void A_button_is_scrolled_to_but_never_pressed_while_disabled_or_covered()
    {
        var game = Lobby();
        var pressed = 0;
        var last = Ui.Button(Tone.Green, "Last").OnClicked(() => pressed++);
        // Added after the list and filling the root, the cover lies over the button as soon as it
        // is made active.
        var cover = new Widget("Cover").Fill().Solid().Hidden();
        game.Root.Add(Ui.List(out _, out var rows).Sized(400, 200), cover);
        // The empty widget is 900 high in a list of 200, which pushes the button out of view until
        // the driver scrolls to it.
        rows.Add(new Widget().Sized(100, 900), last);
        game.Step();
        Assert.False(game.Sees("Last"));

        game.Press("Last");
        last.IsEnabled = false;
        Assert.Contains("disabled", Assert.Throws<DriverException>(() => game.Press("Last")).Message);
        last.IsEnabled = true;
        cover.SetActive(true);
        Assert.Contains("covered by Cover", Assert.Throws<DriverException>(() => game.Press(last)).Message);

        // Both refused presses must stop before the handler, so the count stays at the one allowed
        // press.
        Assert.Equal(1, pressed);
    }

    [Fact]
    public void Typing_replaces_a_field_and_arranging_reaches_the_screen()
    {
        var game = Lobby();
        var field = Ui.Input("", 20, 300).Named("field").Set(input => input.Text = "old");
        game.Root.Add(field);

        game.Type("field", "Амёба");
        game.Arrange(player => player.Coins(4321));

        Assert.Equal("Амёба", field.Text);
        Assert.Contains("4321", game.Texts);
    }

    [Fact]
    public void Raw_keys_missing_sprites_and_logged_errors_do_not_go_unnoticed()
    {
        var game = Lobby();
        game.Root.Add(new Label("[no_such_key]"), new Image("no_such_sprite").Sized(10));

        var flaws = Assert.Throws<DriverException>(() => game.Snap("flawed")).Message.Split('\n')[0];
        Assert.Matches("no_such_key.*no_such_sprite", flaws);
        // Removes the picture that the failed Snap may have left; File.Delete does not mind if
        // there is none.
        File.Delete(game.PicturePath("flawed"));

        Log.Error("out of the blue");
        Assert.Throws<DriverException>(game.ThrowOnUnexpectedErrors);
    }
}
