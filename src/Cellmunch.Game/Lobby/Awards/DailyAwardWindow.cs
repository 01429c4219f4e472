namespace Cellmunch.Game.Lobby.Awards;

// UNFINISHED: an empty frame.
[WindowTemplate("daily_award_window")]
public sealed partial class DailyAwardWindow : BaseWindow
{
    private Button _btnClose = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<DailyAwardWindow>());

    protected override Widget Layout() => Ui.Window("DailyAwardWindow", 800, 500, out _btnClose);
}
