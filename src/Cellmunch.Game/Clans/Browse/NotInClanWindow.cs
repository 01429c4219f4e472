namespace Cellmunch.Game.Clans.Browse;

// UNFINISHED: an empty frame.
[WindowTemplate("clans_content_not_in_clan_window")]
public sealed partial class NotInClanWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<NotInClanWindow>());

    protected override Widget Layout() => Ui.Window("NotInClanWindow", 800, 500, out _btnClose);
}
