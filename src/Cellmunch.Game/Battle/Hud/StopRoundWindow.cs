namespace Cellmunch.Game.Battle.Hud;

/// <summary>Asks whether to leave the battle, which goes on meanwhile. It closes by itself when the battle ends first.</summary>
[WindowTemplate("stop_round_window", InBattle = true)]
public sealed partial class StopRoundWindow : BaseWindow
{
    private bool _closing;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        _closing = false;
        SubscribeToEvent(_btnYes, OnButtonYes);
        SubscribeToEvent(_btnNo, OnButtonNo);
    }

    protected override void OnFrame()
    {
        if (IsShown && fsm.PlayPhase is null)
            Close();
    }

    private void OnButtonYes()
    {
        Close();
        fsm.PlayPhase?.ChangeStateToEndBattle();
    }

    private void OnButtonNo() => Close();

    private void Close()
    {
        if (!_closing)
            uiManager.HideWindow<StopRoundWindow>();
        _closing = true;
    }
}
