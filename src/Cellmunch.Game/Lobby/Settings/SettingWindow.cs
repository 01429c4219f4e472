namespace Cellmunch.Game.Lobby.Settings;

// UNFINISHED: an empty frame.
[WindowTemplate("setting_window")]
public sealed partial class SettingWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<SettingWindow>());

    protected override Widget Layout() => Ui.Window("SettingWindow", 800, 500, out _btnClose);
}
