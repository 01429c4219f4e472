/*
 * Plays the settings window from the lobby: its switches, the VIP condition on the big start, and
 * the support letter. Each test starts a new player through Lobby, opens the window with
 * settingsButton and judges the outcome from widgets, the profile or the host. The switch test
 * also restarts the game, so that values kept only in memory cannot satisfy it.
 */
using System.Text;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Lobby.Settings;
using Cellmunch.Game.Lobby.Vip;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Scenarios.Lobby.Settings;

public sealed class SettingsTests : Scenario
{
    private static readonly string[] Checkboxes = ["_checboxStartBig", "_checboxJoystick", "_checboxDoubleTap", "checboxAutoAim"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_switch_outlasts_a_restart(string language)
    {
        // The VIP level lets _checboxStartBig be switched on; without it that press leads to the
        // VipWindow, as the next test shows.
        var game = Lobby(language, player => player.Vip(1));
        bool[] Ticks() =>
            [.. Checkboxes.Select(box => game.Widget<Button>(box).Child("Checkbox") is Image { SpriteName: "checkbox_checked" })];
        game.Press("settingsButton");
        Assert.Equal([false, true, true, false], Ticks());
        game.Snap("setting_window");

        foreach (var button in Checkboxes.Append("_btnSound"))
            game.Press(button);
        game.Restart().ToLobby().Press("settingsButton");

        // Each box was pressed once, so the ticks are the reverse of the first reading: false,
        // true, true, false has become true, false, false, true.
        Assert.Equal([true, false, false, true], Ticks());
        Assert.Single(game.Find<Widget>("_disabledSound"));
        Assert.Empty(game.Find<Widget>("_disabledMusic"));
        game.Snap("setting_window-changed");
    }

    [Fact]
    public void Without_vip_the_big_start_can_be_switched_off_but_not_on()
    {
        var game = Lobby();
        var profile = game.Get<PlayerProfile>();
        profile.StartWithBigMass = true;
        game.Press("settingsButton");

        game.Press("_checboxStartBig");
        Assert.True(game.IsShown<SettingWindow>());
        // The press before has switched the option off. This one asks to switch it on, which
        // brings up the VipWindow and must leave the profile at false.
        game.Press("_checboxStartBig");

        game.Press("Close", within: game.WaitFor<VipWindow>());
        game.WaitFor<SettingWindow>();
        Assert.False(profile.StartWithBigMass);
    }

    [Fact]
    public void Support_opens_a_draft_that_names_the_player_and_carries_the_log_but_no_key()
    {
        var game = Lobby("ru");
        game.Press("settingsButton");
        game.Press("_btnSupport");

        var draft = File.ReadAllText(new Uri(game.Host.OpenedUrls.Single()).LocalPath);
        // Splitting at the boundary marks gives the mail headers, the parts and the closing mark,
        // so the range drops the first and the last piece. In each part the Base64 body follows
        // the blank line.
        var parts = draft.Split("\r\n--")[1..^1]
            .Select(part => Encoding.UTF8.GetString(Convert.FromBase64String(part.Split("\r\n\r\n")[1]))).ToList();
        Assert.Contains("\r\nTo: support@cellmunch.example\r\n", draft);
        Assert.Equal(2, parts.Count);
        Assert.Contains($"Игрок: {game.ServerPlayer.Id}\r\n", parts[0]);
        Assert.DoesNotContain('#', parts[0]);
        Assert.Contains("ShowWindow SettingWindow", parts[1]);
        Assert.DoesNotContain(game.Models.serverKey!, parts[1]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Without_a_mail_program_the_player_is_told_where_the_letter_is(string language)
    {
        var game = Lobby(language);
        game.Host.HasOpener = false;
        game.Press("settingsButton");
        game.Press("_btnSupport");

        Assert.True(game.Sees(game.Host.Files.PathOf("support.eml")));
        game.Snap("device_mail_saved");
        game.Press("[device_dismiss]");
        Assert.False(game.Sees("[device_mail_saved]"));
    }
}
