/*
 * Builds the panel's widgets: the container for the counters, the note with its icon and text, the
 * quest panel and the turbo button. The note's fade and growth live in one animator state, so
 * announcing a booster takes no more than filling the note and playing that state.
 */
namespace Cellmunch.Game.Battle.Hud;

public sealed partial class BoosterPanelBattleWindowPart
{
    private const float ItemDistance = 82;

    /// <summary>The room between the counters and the leaderboard; a longer row of boosters shrinks to fit it.</summary>
    private const float WidestRow = 7 * ItemDistance;

    private const string _infoShow = "Show";
    private const float InfoSeconds = 2.6f;

    private readonly Animator _infoAnimator = new();
    private Widget _container = null!;
    private Label _infoText = null!;
    private Picture _infoImage = null!;
    private TurboButtonController turboButton = null!;
    private BattleQuestPanel _questPanel = null!;

    protected override Widget Layout()
    {
        var info = Ui.Row(
            10,
            Glass(Box.Round).Fill(-16, -4, -22, -4),
            _infoImage = new Picture(40),
            _infoText = Ui.Text().Hugging(380));
        _infoAnimator.State(_infoShow, InfoSeconds, t =>
        {
            // The smaller ramp wins: the note is opaque from t = 1/14 (about 0.19 s), starts to
            // fade at t = 6/7 (about 2.2 s) and ends at 0.
            info.Alpha = Math.Min(1, Math.Min(t * 14, (1 - t) * 7));
            info.Scaled(float.Lerp(0.7f, 1, Ease.OutBack(Math.Min(1, t * 10))));
        });
        return Ui.Group(
            _container = new Widget().Pin(Anchor.Top, 0, 58),
            info.Pin(Anchor.Top, 0, 130).With(_infoAnimator),
            Embed(out _questPanel).Dock(Anchor.BottomLeft, 20, 18),
            Embed(out turboButton).Pin(Anchor.BottomRight, 74, 304));
    }
}
