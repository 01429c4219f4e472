namespace Cellmunch.Game.Social.Profile;

// UNFINISHED: an empty frame.
[WindowTemplate("profile_window")]
public sealed partial class ProfileWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<ProfileWindow>());

    protected override Widget Layout() => Ui.Window("ProfileWindow", 800, 500, out _btnClose);
}
