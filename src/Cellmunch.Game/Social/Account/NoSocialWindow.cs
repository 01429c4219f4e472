namespace Cellmunch.Game.Social.Account;

// UNFINISHED: an empty frame.
[WindowTemplate("no_social_window")]
public sealed partial class NoSocialWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<NoSocialWindow>());

    protected override Widget Layout() => Ui.Window("NoSocialWindow", 800, 500, out _btnClose);
}
