namespace Cellmunch.Game.Lobby.Results;

// UNFINISHED: an empty frame.
[WindowTemplate("end_round_chest_window")]
public sealed partial class EndRoundChestWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<EndRoundChestWindow>());

    protected override Widget Layout() => Ui.Window("EndRoundChestWindow", 800, 500, out _btnClose);
}
