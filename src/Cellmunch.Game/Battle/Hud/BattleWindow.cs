namespace Cellmunch.Game.Battle.Hud;

/// <summary>The screen over the arena. It starts and stops its parts, and steps aside for the stop dialog.</summary>
[WindowTemplate("battle_window", IsLobby = false)]
public sealed partial class BattleWindow : BaseWindow
{
    private BattleWindowPart[] Parts =>
        [_directionArrowWidget, _joystickWidget, _leaderBoardWidget, _heroScoreWidget, _roundControlWidget, _boosterPanelWidget];

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_stopRoundButton, OnButtonStopRound);
        _mainPanel.Alpha = 1;
        foreach (var part in Parts)
            part.Show();
        Listen(uiManager.windowsOpenEvents, (_, window) => FadeFor(window.value, 0));
        Listen(uiManager.windowsCloseEvent, (_, window) => FadeFor(window.value, 1));
    }

    protected override void OnHide()
    {
        foreach (var part in Parts)
            part.Hide();
    }

    private void OnButtonStopRound() => uiManager.ShowWindow<StopRoundWindow>();

    private void FadeFor(BaseWindow window, float alpha)
    {
        if (window is StopRoundWindow)
            _mainPanel.Alpha = alpha;
    }
}
