/*
 * Builds the widgets of the award window and the tween behind its progress bar. Layout fills the
 * fields that OnShow, ShowCount and OnTake work on, so it has to run before them. OnShow restarts
 * the tween each time the window is shown.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Awards;

public sealed partial class GamesAwardWindow
{
    private const float BarWidth = 820;

    private Button _btnClose = null!, _btnTake = null!;
    private ProgressBar _imageProgress = null!;
    private Label _textProgress = null!, _textHint = null!;
    /// <summary>
    /// The tween's share is mapped by 2 * t - 1 and held at 0 from below, so t = 0.5 still shows
    /// nothing and t = 0.75 shows half.
    /// </summary>
    private Tween count = null!;

    protected override Widget Layout() => Ui.Window(
            "[games_award_window_title]", 940, 630, out _btnClose,
            _textHint = Ui.Note("", 22).Sized(860, 32).Dock(Anchor.Top),
            Ui.Row(20, _milestones.Select((card, i) => Embed(card).PoppingIn(0.1f + 0.1f * i))).Dock(Anchor.Top, 0, 44),
            _imageProgress = Ui.Progress(Tone.Teal, BarWidth, 32).Dock(Anchor.Bottom, -14, 146).Add(_milestones.Select(Marker)),
            _textProgress = Ui.Text("", 24).Sized(600, 34).Dock(Anchor.Bottom, 0, 92),
            _btnTake = Ui.Button(Tone.Green, "[games_award_window_btn]", 340, 78).Dock(Anchor.Bottom).Set(take => take.IsMain = true))

        // A second to take the awards in, then a second of counting.
        .With(count = new Tween(2, t => ShowCount(Math.Max(0, 2 * t - 1))));

    /// <summary>
    /// BarWidth is a float and comes first, so no fraction is lost: 10 battles sit at 820 * 10 / 50
    /// = 164, and 50 at the bar's far end.
    /// </summary>
    private static Box Marker(MilestoneCard milestone) => Ui.Disc(Tone.Gold, 54)
        .Pin(Anchor.Left, BarWidth * milestone.Games / MAX_GAMES).Add(Ui.Outlined($"{milestone.Games}", 22));
}
