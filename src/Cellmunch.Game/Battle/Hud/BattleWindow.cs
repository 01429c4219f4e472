/*
 * Runs the parts of the battle screen and its stop button. OnShow shows the parts, then listens
 * for windows opening and closing; FadeFor makes the main panel transparent when StopRoundWindow
 * opens and restores it when that closes. The parts are not hidden meanwhile, only faded.
 */
namespace Cellmunch.Game.Battle.Hud;

/// <summary>The screen over the arena. It starts and stops its parts, and steps aside for the stop dialog.</summary>
[WindowTemplate("battle_window", IsLobby = false)]
public sealed partial class BattleWindow : BaseWindow
{
    /// <summary>
    /// Needs the fields that Layout sets. A part embedded there but left out here is neither shown
    /// nor hidden by this window.
    /// </summary>
    private BattleWindowPart[] Parts =>
        [_directionArrowWidget, _joystickWidget, _leaderBoardWidget, _heroScoreWidget, _roundControlWidget, _boosterPanelWidget];

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_stopRoundButton, OnButtonStopRound);
        // A panel hidden while faded keeps its alpha of 0, so a later show has to restore it.
        _mainPanel.Alpha = 1;
        foreach (var part in Parts)
            part.Show();
        Listen(uiManager.windowsOpenEvents, OnWindowOpenEvents);
        Listen(uiManager.windowsCloseEvent, OnWindowCloseEvents);
    }

    protected override void OnHide()
    {
        foreach (var part in Parts)
            part.Hide();
    }

    private void OnButtonStopRound() => uiManager.ShowWindow<StopRoundWindow>();

    private void OnWindowOpenEvents(object sender, GameEventSimpleArg<BaseWindow> w) => FadeFor(w.value, 0);

    private void OnWindowCloseEvents(object sender, GameEventSimpleArg<BaseWindow> w) => FadeFor(w.value, 1);

    private void FadeFor(BaseWindow window, float alpha)
    {
        if (window is StopRoundWindow)
            _mainPanel.Alpha = alpha;
    }
}
