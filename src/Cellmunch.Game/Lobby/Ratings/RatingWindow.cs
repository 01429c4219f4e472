namespace Cellmunch.Game.Lobby.Ratings;

public sealed record RatingWindowOpenArgs(RatingWindow.WindowMode type) : BaseWindowOpenArgs;

// UNFINISHED: an empty frame.
[WindowTemplate("top_rating_window")]
public sealed partial class RatingWindow : BaseWindow
{
    private Button _btnClose = null!;

    public enum WindowMode { clans, players }

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<RatingWindow>());

    protected override Widget Layout() => Ui.Window("RatingWindow", 800, 500, out _btnClose);
}
