using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Battle.Hud;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.UI;

public sealed class DesktopKeyTests : Scenario
{
    [Theory]
    [MemberData(nameof(Languages))]
    public void Escape_presses_the_close_button_of_the_window_on_top_and_leaves_a_window_without_one(string language)
    {
        var game = Lobby(language);
        game.Press("settingsButton");
        game.WaitFor<SettingWindow>();
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());

        // A field takes the first Escape, which only leaves it; the second closes the window, saving as its button does.
        game.Press("openEditNameButton");
        game.Type("_input", "Marble");
        Escape(game);
        Assert.True(game.IsShown<UserNameWindow>());
        Assert.False(game.Widget<InputField>("_input").IsFocused);
        Escape(game);
        Assert.True(game.IsShown<StartGameWindow>());
        Assert.Equal("Marble", game.Models.userInfoModel.userName);
    }

    [Fact]
    public void Escape_in_a_battle_asks_whether_to_stop_and_in_the_question_plays_on()
    {
        var game = Lobby().ToBattle();
        Escape(game);
        Assert.True(game.IsShown<StopRoundWindow>());
        game.Snap("stop_round_window-escape");
        Escape(game);
        Assert.False(game.IsShown<StopRoundWindow>());
        Assert.True(game.IsPlaying);

        Escape(game);
        game.Press("[stopRound_yes]");
        game.BackToLobby();
    }

    [Fact]
    public void Escape_held_through_start_up_breaks_nothing_and_the_lobby_comes()
    {
        var game = Launch();
        for (var frame = 0; frame < 300; frame++)
        {
            game.Host.PressKeys(Key.Escape);
            game.Step();
        }

        game.ToLobby();
    }

    private static void Escape(GameDriver game)
    {
        game.Host.PressKeys(Key.Escape);
        game.Settle();
    }
}
