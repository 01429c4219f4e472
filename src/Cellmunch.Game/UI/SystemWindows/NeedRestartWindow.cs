namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>Tells the player that the game has to be started again, and quits.</summary>
[WindowTemplate("need_restart_window", InBattle = true)]
public sealed class NeedRestartWindow : BaseWindow
{
    private Button _btnOk = null!;

    protected override void OnShow(BaseWindowOpenArgs? args) => SubscribeToEvent(_btnOk, OnButtonOk);

    protected override Widget Layout() => Ui.Message(
        Ui.Title("[need_restart_title]"), "icon_warning", Ui.Paragraph("[need_restart_text]"), close: null,
        _btnOk = Ui.Button(Tone.Green, "[common_ok]"));

    private void OnButtonOk() => App.Quit();
}
