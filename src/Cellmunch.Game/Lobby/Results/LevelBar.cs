/*
 * Draws the level progress as two bars laid over each other. Show writes the texts, sets the teal
 * bar to the progress before the battle and restarts a tween that moves the gold bar on to the new
 * progress.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>The way from one level to the next; what the battle added grows on in gold.</summary>
public sealed class LevelBar : View
{
    private const float BarWidth = 590, BarHeight = 36;

    private Label _textPrevLevel = null!, _textNextLevel = null!, _textProgressExp = null!;
    private ProgressBar _progressPrev = null!, _progressCurr = null!;
    private Widget _newLevel = null!;
    private Tween growth = null!;
    /// <summary>
    /// Where the gold bar stops. The tween reads it at every step, so Show sets it before the
    /// restart.
    /// </summary>
    private float target;

    public void Show(BattleResultConfig config)
    {
        _textPrevLevel.Text = $"[{config.prevLevel}]";
        _textNextLevel.Text = $"[{config.nextLevel}]";
        _textProgressExp.Text = $"{config.progressCurr}/{config.progressMax}";
        _newLevel.SetActive(config.IsNewLevel);
        (_progressPrev.Value, target) = (config.percentLastProgressLevel, config.percentProgressLevel);
        growth.Restart();
    }

    /// <summary>
    /// The gold bar is added before the teal one and so lies beneath it, and shows only where the
    /// teal one ends. From 0.3 to 0.7, the gold value at t = 0.5 is 0.5, which leaves gold visible
    /// from 0.3 to 0.5.
    /// </summary>
    protected override Widget Layout() => Ui.Well(24).Sized(0, 96).FillX().Add(
            _progressCurr = Ui.Progress(Tone.Gold, BarWidth, BarHeight).Set(bar => ((Widget)bar.Children[0]).Color = Palette.Ink),
            _progressPrev = new ProgressBar(new Widget(), Ui.Shaded(Tone.Teal, Box.Round)).Sized(BarWidth, BarHeight),
            _textProgressExp = Ui.Outlined("", 22).Sized(BarWidth, BarHeight),
            Ui.Disc(Tone.Violet, 76).Dock(Anchor.Left, 14).Add(_textPrevLevel = Ui.Outlined("", 28).Sized(62, 44)),
            Ui.Disc(Tone.Slate, 76).Dock(Anchor.Right, 14).Add(_textNextLevel = Ui.Outlined("", 28).Sized(62, 44)),
            _newLevel = Ui.Shaded(Tone.Red, Box.Round).Bordered(Palette.Ink, 3).Sized(210, 38).Pin(Anchor.Top, 0, 4)
                .PoppingIn(0.6f).Add(Ui.Outlined("[battle_result_new_level]", 20).Fill(10, 0, 10, 0)))
        .With(growth = new Tween(1, t => _progressCurr.Value = float.Lerp(_progressPrev.Value, target, t)));
}
