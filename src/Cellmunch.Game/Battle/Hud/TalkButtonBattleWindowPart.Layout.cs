/*
 * Builds the smile button with its menu and gives the animator one state for each Look. The other
 * half of the class only sets an integer parameter; the transitions here match it to a Look, whose
 * state then scales and fades the menu and enables or disables the button.
 */
namespace Cellmunch.Game.Battle.Hud;

public sealed partial class TalkButtonBattleWindowPart
{
    // The slots are centred, so each column of them pushes this button left by half a slot.
    private const float xOffsetBase = -48;
    private const float xOffset = -BonusSlotBattleWindowPart.SlotPitch / 2;

    private readonly Animator _animator = new();
    private Button _buttonTalk = null!;
    private Widget _menu = null!;

    protected override Widget Layout()
    {
        // These callbacks use the menu and the button, which are assigned only below, so no state
        // may play before the layout is done.
        AddLook(Look.Idle, menu: _ => 0);
        AddLook(Look.Ready, menu: _ => 0);
        AddLook(Look.Open, menu: Ease.OutBack);
        AddLook(Look.Sent, menu: t => 1 - t);
        AddLook(Look.Dismissed, menu: t => 1 - t);
        // The menu's width counts nine smiles, each 54 wide with a gap of 4, plus 16 to spare:
        // 538. Another number of smiles needs another factor.
        return new Widget().Sized(72).With(_animator).Add(
            _menu = Glass(24).Sized(9 * 58 + 16, 70).Dock(Anchor.Bottom, 0, 90).Solid().Hidden()
                .Add(Ui.Row(4, SmileIds.Select(SmileButton))),
            _buttonTalk = Control(72, new Image("hud_talk")).OnClicked(OnTalkButtonPressed));
    }

    private Button SmileButton(int smileId) => Control(54, Ui.Icon($"communication_smile_{smileId}", 54))
        .Named($"Smile{smileId}").OnClicked(() => OnSmilePressed(smileId));

    private void AddLook(Look look, Func<float, float> menu) => _animator
        .State(look.ToString(), 0.16f, t =>
        {
            // OutBack rises above 1 on its way; the scale keeps that overshoot, while the next
            // line caps the alpha.
            _menu.Scaled(_menu.Alpha = menu(t)).SetActive(_menu.Alpha > 0);
            _menu.Alpha = Math.Min(_menu.Alpha, 1);
            _buttonTalk.IsEnabled = look != Look.Sent;
        })
        .Transition(null, look.ToString(), animator => animator.GetInteger(ANIM_PARAMETER_KEY) == (int)look);
}
