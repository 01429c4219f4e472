/*
 * Shows a fixed message with two buttons that do the same: both hide the window as a popup,
 * through HidePopup and not HideWindow. OnShow connects them and ignores its arguments.
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>Explains how to get a tie that is still out of reach.</summary>
[WindowTemplate("tie_info_window")]
public sealed class TieInfoWindow : BaseWindow
{
    private Button _btnClose = null!, _btnOk = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, uiManager.HidePopup<TieInfoWindow>);
        SubscribeToEvent(_btnOk, uiManager.HidePopup<TieInfoWindow>);
    }

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[tie_info_window_title]"), "icon_tie", Ui.Paragraph("[tie_info_window_text]"),
        _btnClose = Ui.CloseButton(), _btnOk = Ui.Button(Tone.Green, "[tie_info_window_ok]"));
}
