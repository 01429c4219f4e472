/*
 * Lays the clip, a progress bar and a skip button over the game, with one tween moving both clip
 * and bar. The tween's end and the skip button both lead to End, which lets only the first
 * through.
 */
using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;

namespace Cellmunch.Desktop.Video;

/// <summary>Plays the clip once over the whole game, then takes itself away and says how it ended.</summary>
internal sealed class ClipPlayer(Action<AdResult> ended) : View
{
    // Under the device's own banners and dialogs.
    private const int OverTheGame = 900;

    private bool hasEnded;

    protected override Widget Layout()
    {
        var clip = new UnderdogClip();
        var progress = Ui.Progress(Tone.Gold, 0, 14).Dock(Anchor.Bottom, 0, 24).FillX(24, 24);
        var skip = Ui.Button(Tone.Slate, "[video_skip]", 200, 56).Dock(Anchor.TopRight, 24, 24)
            .Set(skip => skip.GoesBack = true).OnClicked(() => End(AdResult.Skipped));
        // Progress is a fraction and the clip wants seconds: at 0.5 the bar is half full and the
        // clip stands at 4.5.
        var playback = new Tween(UnderdogClip.Seconds, t =>
        {
            progress.Value = t;
            clip.Pose(t * UnderdogClip.Seconds);
        });
        playback.Finished += () => End(AdResult.Finished);
        playback.Restart();
        return Ui.Group(clip.Picture, progress, skip).Solid().With(playback)
            .Set(screen => (screen.Depth, screen.IsLayer) = (OverTheGame, true));
    }

    private void End(AdResult result)
    {
        if (hasEnded)
            return;
        hasEnded = true;
        // The screen goes before the callback runs, so whatever that puts up does not share the
        // view with it.
        Root.Destroy();
        ended(result);
    }
}
