/*
 * Builds the settings window: sound, music and support with two notes on the left, four options
 * with checkboxes on the right. AudioTile and Option make the repeated pieces, and Layout stores
 * what has to change later. The pieces carry no state of their own; ConfigureWindow sets the marks
 * and boxes on showing and after each switch.
 */
namespace Cellmunch.Game.Lobby.Settings;

public sealed partial class SettingWindow
{
    /// <summary>
    /// Option gives the box image this name and SetButtonChecked looks it up by it. A box under
    /// another name would not be found, and the first ConfigureWindow would fail.
    /// </summary>
    private const string CheckboxName = "Checkbox";

    private Button _btnClose = null!, _btnSound = null!, _btnMusic = null!, _btnSupport = null!;
    private Button _checboxStartBig = null!, _checboxJoystick = null!, _checboxDoubleTap = null!, checboxAutoAim = null!;
    /// <summary>
    /// Marks for the off state, so they are active when sound or music is disabled.
    /// </summary>
    private Widget _disabledSound = null!, _disabledMusic = null!;
    private Image autoAimSprite = null!;
    private Label _labelUserUd = null!, _labelVersion = null!;

    /// <summary>
    /// The right well starts at 276, which leaves 16 beside the left one of 260.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[settingWindow_title]", 1000, 520, out _btnClose,
        Ui.Well().Sized(260, 0).FillY(4).Dock(Anchor.Left).Add(
            Ui.Column(
                10,
                _btnSound = AudioTile("icon_sound", "[settingWindow_sound]", out _disabledSound),
                _btnMusic = AudioTile("icon_music", "[settingWindow_music]", out _disabledMusic),
                _btnSupport = Ui.Button(Tone.Blue, "[settingWindow_support]", 236, 68, "icon_mail")).Dock(Anchor.Top, 0, 12),
            _labelUserUd = Ui.Note().Sized(236, 28).Dock(Anchor.Bottom, 0, 42),
            _labelVersion = Ui.Note().Sized(236, 28).Dock(Anchor.Bottom, 0, 14)),
        Ui.Well().Fill(276, 4, 0, 0).Add(Ui.Column(
            10,
            _checboxStartBig = Option(
                Ui.Icon("icon_mass", 64).Add(Ui.Icon("icon_crown", 36).At(20, 26).Rotated(-22)),
                "[settingWindow_startBig]", "[settingWindow_startBigHint]"),
            _checboxJoystick = Option(
                Ui.Icon("settings_joystick", 64), "[settingWindow_joystick]", "[settingWindow_joystickHint]"),
            _checboxDoubleTap = Option(
                Ui.Icon("tutorial_mouse", 64), "[settingWindow_doubleTap]", "[settingWindow_doubleTapHint]"),
            checboxAutoAim = Option(
                autoAimSprite = Ui.Icon("arena_tap_aim", 64), "[settingWindow_autoAim]", "[settingWindow_autoAimHint]"))));

    /// <summary>
    /// The mark is a narrow strip turned by 40 degrees across the icon. It is handed out because
    /// the caller has to switch it apart from the tile.
    /// </summary>
    private static Button AudioTile(string icon, string caption, out Widget offMark)
    {
        offMark = Ui.Shaded(Tone.Red, Box.Round).Bordered(Palette.Ink, 3).Sized(92, 14).Rotated(40);
        return Ui.Tile(Ui.Icon(icon, 70).Add(offMark), caption, 236, 122);
    }

    /// <summary>
    /// The texts start at 96 to clear the icon, which ends at 16 + 64 = 80, and stop 80 short of
    /// the right edge for the box. In the height of 94 the title takes 12 to 50 and the hint 50 to
    /// 80.
    /// </summary>
    private static Button Option(Image icon, string title, string hint) => new Button().Sized(640, 94).Add(
        Ui.Card().Fill(),
        icon.Dock(Anchor.Left, 16),
        Ui.Text(title, 26).AlignLeft().Fill(96, 12, 80, 44),
        Ui.Note(hint, 19).AlignLeft().Fill(96, 50, 80, 14),
        new Image(SPRITE_UNCHECKED).Named(CheckboxName).Dock(Anchor.Right, 18));
}
