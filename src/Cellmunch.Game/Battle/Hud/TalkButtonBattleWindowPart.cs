/*
 * Runs the smile menu as a small state machine: presses and timers change two flags, and Take
 * tells the animator which Look to play. The talk button opens the menu or dismisses it, and a
 * smile sends its id to the room and closes it. Each closing starts a pause, after which OnFrame
 * returns the button to Ready unless the menu is open again.
 */
namespace Cellmunch.Game.Battle.Hud;

/// <summary>The smile button and its menu. After a smile the button rests for as long as the smile shows.</summary>
public sealed partial class TalkButtonBattleWindowPart : BattleWindowPart
{
    /// <summary>Seconds that a smile stays over a cell.</summary>
    public const int SMILE_SHOW_TIME = 5;

    private const float AUTO_HIDE_TIME = 10;
    private const string ANIM_PARAMETER_KEY = "State";

    private static readonly int[] SmileIds = [6, 5, 1, 7, 8, 3, 2, 4, 9];

    private float _handleTimerAutoHide;
    private float _handleTimerReShow;
    /// <summary>
    /// True while the menu is open, not while a smile shows over a cell.
    /// </summary>
    private bool _smileShown;
    /// <summary>
    /// True during the pause after any closing of the menu, a dismissal without a smile included.
    /// </summary>
    private bool _heroSmileShown;

    /// <summary>
    /// The numeric values are what the animator's parameter carries, so each Look needs its state
    /// in the layout.
    /// </summary>
    private enum Look
    {
        Idle,
        Ready,
        Sent,
        Open,
        Dismissed,
    }

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        (_smileShown, _heroSmileShown) = (false, false);
        Take(Look.Idle);
        Follow(BattleModel.SlotItemsModel, slots => OnUpdateSlots(slots.NewValue.Count));
    }

    protected override void OnHide()
    {
        _smileShown = false;
        Take(Look.Idle);
    }

    protected override void OnFrame()
    {
        if (_smileShown && (_handleTimerAutoHide += App.Time.Delta) > AUTO_HIDE_TIME)
        {
            _handleTimerAutoHide = 0;
            CloseMenu(Look.Dismissed);
        }
        if (_heroSmileShown && (_handleTimerReShow += App.Time.Delta) > SMILE_SHOW_TIME)
        {
            _heroSmileShown = false;
            // A menu that was opened again meanwhile stays under the player's hand.
            if (!_smileShown)
                Take(Look.Ready);
        }
    }

    /// <summary>
    /// Three slots put the button at -48 - 3 * 44 = -180. From five on it stays at -268, as further
    /// slots start a new row.
    /// </summary>
    private void OnUpdateSlots(int slots) => Root.LocalPosition = Root.LocalPosition with
    {
        X = xOffsetBase + Math.Min(slots, BonusSlotBattleWindowPart.SlotsInRow) * xOffset,
    };

    private void OnTalkButtonPressed()
    {
        if (_smileShown)
        {
            CloseMenu(Look.Dismissed);
            return;
        }
        _smileShown = true;
        Take(Look.Open);
    }

    private void OnSmilePressed(int smileId)
    {
        // A closing menu is still visible while it fades; this drops presses made then, so one
        // opening sends one smile at most.
        if (!_smileShown)
            return;
        // Without a room nothing is sent, but the menu closes and the button rests all the same.
        fsm.Room?.SendSmile(smileId);
        CloseMenu(Look.Sent);
    }

    /// <summary>
    /// Restarts the pause from zero. The button is disabled during it only for Sent; after
    /// Dismissed it can be pressed at once.
    /// </summary>
    private void CloseMenu(Look look)
    {
        (_smileShown, _heroSmileShown, _handleTimerReShow) = (false, true, 0);
        Take(look);
    }

    private void Take(Look look) => _animator.SetInteger(ANIM_PARAMETER_KEY, (int)look);
}
