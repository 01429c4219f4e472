/*
 * Shows the aiming lesson with a short text and two ways on. Closing and confirming share one
 * handler that opens the main screen, while the third button opens the settings, where auto-aim
 * can be switched off.
 */
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Settings;

namespace Cellmunch.Game.Lobby.Tutorial;

/// <summary>Stands in for the main screen after a battle whose quest switched auto-aim on.</summary>
[WindowTemplate("tutorial_aim_window")]
public sealed class TutorialAimWindow : BaseWindow
{
    private Button closeButton = null!, okButton = null!, settingsButton = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(closeButton, OnPressClose);
        SubscribeToEvent(okButton, OnPressClose);
        SubscribeToEvent(settingsButton, OnPressSettings);
    }

    /// <summary>
    /// The well is the lesson's stage of 700 by 280 with 6 to spare on each side. It ends at 294,
    /// the heading runs from 306 to 348, and the text starts at 350.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[tutorial_aim_title]", 772, 590, out closeButton,
        Ui.Well().Sized(712, 292).Dock(Anchor.Top, 0, 2).Add(Lessons.Aiming()),
        Ui.Text("[tutorial_aim_heading]", 30).Tinted(Palette.Gold).Sized(700, 42).Dock(Anchor.Top, 0, 306),
        Ui.Paragraph("[tutorial_aim_text]").Sized(700, 66).Dock(Anchor.Top, 0, 350),
        Ui.Row(
            20,
            settingsButton = Ui.Button(Tone.Blue, "[tutorial_aim_settings]", 260, icon: "icon_gear"),
            okButton = Ui.Button(Tone.Green, "[tutorial_aim_ok]", 260)).Dock(Anchor.Bottom));

    /// <summary>
    /// Leaves by showing the main screen and does not hide this window itself.
    /// </summary>
    private void OnPressClose() => uiManager.ShowWindow<StartGameWindow>(null, false);

    private void OnPressSettings() => uiManager.ShowWindow<SettingWindow>(null, true);
}
