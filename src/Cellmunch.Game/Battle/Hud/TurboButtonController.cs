/*
 * Shows how much turbo time is left and lets a VIP ask the room to switch turbo. A press only
 * sends the request; the countdown starts when SetupTurboBooster is called with the booster. From
 * then on OnFrame lowers _time each frame until it falls below zero or a stop event for the turbo
 * type freezes it at the seconds left. Each of these paths except the setup itself ends in
 * ShowTank, which draws from _time, _lenght and IsActive.
 */
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.World.Cells;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The VIP's turbo switch. Its face drains while turbo burns, and stays grey for everybody else.</summary>
public sealed class TurboButtonController : BattleWindowPart
{
    /// <summary>With fewer seconds than this left, the tank counts as empty.</summary>
    private const double EmptyBelow = 0.2;

    private Image _spriteProgressImageActive = null!;
    private Image _spriteProgressImageNormal = null!;
    private bool _handleUpdate;
    /// <summary>
    /// Seconds in a full tank; 60 serves until the first setup reads the real duration from the
    /// definitions.
    /// </summary>
    private double _lenght = 60;
    private double _time;
    private int _activatedTime;

    /// <summary>Whether the countdown is running.</summary>
    public bool IsActive => _handleUpdate && _time >= 0;

    private bool IsVip => playerModelManager.vipStatusModel.GetIsVipActive();

    /// <summary>Starts the countdown; true when this is an activation that was not announced before.</summary>
    public bool SetupTurboBooster(ActiveMicrobeBooster bonus)
    {
        // A booster with no time left changes nothing, so a countdown already running goes on.
        if (bonus.TimeLeft == 0)
            return false;
        LogTally.Current.Tell("Turbo:SetupBooster", "Turbo:SetupBooster " + bonus.TimeLeft);
        (_time, _lenght, _handleUpdate) = (bonus.TimeLeft, definitionsManager.boostersDefinition.GetTurboDuration(), true);
        // Must be compared before _activatedTime is overwritten. A repeat of the same activation
        // still refreshes the time but returns false.
        var isNew = bonus.ActivationTimeInMilliseconds != _activatedTime;
        _activatedTime = bonus.ActivationTimeInMilliseconds;
        return isNew;
    }

    protected override Widget Layout() => Control(
        88,
        new Image("hud_turbo_inactive"),
        _spriteProgressImageActive = new Image("hud_turbo_active") { FillMode = FillMode.BottomToTop },
        _spriteProgressImageNormal = new Image("hud_turbo") { FillMode = FillMode.BottomToTop },
        Ui.Icon("crownIco", 40).Pin(Anchor.TopRight, 12, 6).Rotated(-28)).OnClicked(OnButtonPressed);

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        (_handleUpdate, _time) = (false, IsVip ? _lenght : 0);
        Listen(fsm.Battle.boosterStopEvent, OnHeroBoosterStoped);
        ShowTank();
    }

    protected override void OnHide() => _handleUpdate = false;

    protected override void OnFrame()
    {
        // VIP is checked only while nothing burns, so a countdown under way runs to its end even
        // if VIP expires.
        if (!IsActive)
        {
            // Bought VIP may run out during the battle.
            if (_time > 0 && !IsVip)
            {
                _time = 0;
                ShowTank();
            }
            return;
        }
        // The last step may go below zero: 0.01 left minus a frame of 0.016 gives -0.006, which
        // makes IsActive false and hides both faces.
        _time -= App.Time.Delta;
        ShowTank();
    }

    private void OnButtonPressed()
    {
        if (IsVip)
            fsm.Room?.SendTurbo();
    }

    private void OnHeroBoosterStoped(object sender, BoosterStopEventArgs e)
    {
        if (e.stopedBoosterId == definitionsManager.boostersDefinition.turboType)
            HandleStop(e.stopedTimeLeft);
    }

    private void HandleStop(int timeLeft)
    {
        LogTally.Current.Tell("handleStop", "handleStop:" + timeLeft);
        (_handleUpdate, _time) = (false, timeLeft);
        ShowTank();
    }

    private void ShowTank()
    {
        // Both faces get the same fill and at most one is visible. Under 0.2 seconds neither is,
        // which leaves the inactive image.
        _spriteProgressImageActive.FillAmount = _spriteProgressImageNormal.FillAmount = Share(_time, _lenght);
        _spriteProgressImageActive.SetActive(IsActive && _time >= EmptyBelow);
        _spriteProgressImageNormal.SetActive(!IsActive && _time >= EmptyBelow);
    }
}
