namespace Cellmunch.Game.Clans.Own;

public sealed record ClansWindowOpenArgs(ClansWindow.WindowMode showingState) : BaseWindowOpenArgs;

// UNFINISHED: an empty frame.
[WindowTemplate("clans_window")]
public sealed partial class ClansWindow : BaseWindow
{
    private Button _btnClose = null!;

    public enum WindowMode { Battle }

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnClose, () => uiManager.HideWindow<ClansWindow>());

    protected override Widget Layout() => Ui.Window("ClansWindow", 800, 500, out _btnClose);
}
