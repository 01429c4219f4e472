/*
 * Checks when the tutorial slides appear, what they teach and how they are paged. They are reached
 * by playButton before a newcomer's battle or by tutorialButton in the lobby, and rightSwipeButton
 * leads from one slide to the next. Their texts follow the control settings, and game time is
 * skipped or run so that the three-minute pause between showings can be measured. The aim hint is
 * a separate window, which its test opens directly.
 */
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.Lobby.Tutorial;

namespace Cellmunch.Scenarios.Lobby.Tutorial;

public sealed class TutorialTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void The_slides_come_before_a_first_level_battle_and_the_last_one_starts_it(string language)
    {
        var game = Lobby(language, player => player.Named("Marble"));
        // Puts the three-minute pause between showings behind the player, so that playButton
        // brings the slides before the battle.
        game.Skip(TimeSpan.FromMinutes(3));
        game.Press("playButton");
        game.WaitFor<TutorialWindow>();

        foreach (var (slide, suffix) in new[] { ("move", ""), ("split", "-split"), ("spike", "-spike"), ("eject", "-eject") })
        {
            game.Run(slide == "spike" ? 2.6 : 1.2);
            Assert.True(game.Sees($"[tutorial_{slide}_text]"));
            Assert.False(game.IsPlaying);
            game.Snap("tutorial_window" + suffix);
            game.Press("rightSwipeButton");
        }

        game.WaitUntil(() => game.IsPlaying);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Without_the_joystick_and_the_double_click_the_slides_teach_clicks_and_keys(string language)
    {
        var game = Lobby(language);
        game.Press("settingsButton");
        game.Press("_checboxJoystick");
        game.Press("_checboxDoubleTap");
        game.Press("Close");
        game.Press("tutorialButton");

        // The spike text is the same for both ways of control; the other three change with the two
        // switches turned off above.
        string[] texts = ["[tutorial_move_text_tap]", "[tutorial_split_text_tap]", "[tutorial_spike_text]", "[tutorial_eject_text_key]"];
        // The index counts from 0, so 2 is the spike slide, which gets the longer run, while the
        // snapshots are numbered from 1 to 4.
        foreach (var (text, slide) in texts.Select((text, slide) => (text, slide)))
        {
            game.Run(slide == 2 ? 2.6 : 1.2);
            Assert.True(game.Sees(text));
            game.Snap($"tutorial_window-tap-{slide + 1}");
            game.Press("rightSwipeButton");
        }
    }

    [Fact]
    public void A_newcomer_sees_the_slides_at_most_every_three_minutes_even_just_after_reading_them_in_the_lobby()
    {
        var game = Lobby(player: player => player.Named("Marble"));
        game.Skip(TimeSpan.FromMinutes(3));
        game.Press("tutorialButton");
        // Reading the slides in the lobby starts the pause too, so this moment is the reference
        // for the first interval below.
        var read = game.Now;
        game.Press("Close");
        game.Run(60);

        // Battles of a minute each, for ten minutes: the slides come again once three minutes have passed.
        var shown = new List<long>();
        while (game.Now - read < 600)
        {
            game.Tap("playButton");
            game.WaitUntil(() => game.IsShown<TutorialWindow>() || game.IsPlaying);
            if (game.IsShown<TutorialWindow>())
                shown.Add(game.Now);
            game.WaitForOwnCell().Run(50);
            game.StopBattle().BackToLobby();
        }

        Assert.Equal(1, game.Models.userInfoModel.CurrentLevel.Number);
        Assert.InRange(shown.Count, 2, 3);
        // Pairs each showing with the one before it, and the first with the reading in the lobby:
        // read at 0 and shown at 200 and 420 gives gaps of 200 and 220 seconds. The upper limit
        // leaves room for a battle still under way when the three minutes end.
        Assert.All(shown.Prepend(read).Zip(shown), pair => Assert.InRange(pair.Second - pair.First, 180, 300));
    }

    [Fact]
    public void Hurried_presses_move_one_slide_and_every_showing_starts_at_the_first()
    {
        var game = Lobby();
        float Strip() => game.Find<Widget>("_lenta", visibleOnly: false).Single().LocalPosition.X;
        game.Press("tutorialButton");
        game.Press("rightSwipeButton");
        // This tap is followed at once by another press, and the two together must move the strip
        // by a single slide.
        game.Tap("rightSwipeButton");
        game.Press("rightSwipeButton");
        Assert.Equal(-1800, Strip());

        game.Tap("leftSwipeButton");
        game.Press("Close");
        // The window was closed right after a tap to the left, so this showing must put the strip
        // back to 0 and not take up where it stopped.
        game.Press("tutorialButton");

        Assert.Equal(0, Strip());
        Assert.True(game.Sees("[tutorial_move_text]"));
        Assert.False(game.CanPress("leftSwipeButton"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_aim_hint_comes_back_after_the_settings_and_leads_to_the_main_screen(string language)
    {
        var game = Lobby(language);
        game.UI.ShowWindow<TutorialAimWindow>(null, false);
        game.WaitFor<TutorialAimWindow>();
        game.Run(0.5);
        game.Snap("tutorial_aim_window");

        game.Press("settingsButton");
        // Several windows have a button called Close, so each press is confined to the window just
        // waited for. Closing the settings must bring back the aim hint, not the main screen.
        game.Press("Close", within: game.WaitFor<SettingWindow>());
        game.Press("Close", within: game.WaitFor<TutorialAimWindow>());

        game.WaitFor<StartGameWindow>();
    }
}
