/*
 * Shows progress towards the prize as a bar, a count and a line of text that says how many
 * requests are left or that none are.
 */
namespace Cellmunch.Game.Social.AppRequests;

/// <summary>The bar that counts requests towards their prize.</summary>
public sealed class SocialRequestWindowProgress : View
{
    private const float FILL_SIZE = 720;
    /// <summary>
    /// The bar's left end, counted from its middle: -360. The gift icon thus sits at -360 + 720 +
    /// 12 = 372, just past the right end.
    /// </summary>
    private const float FILL_START = -FILL_SIZE / 2;

    private ProgressBar _progress = null!;
    private Label _textProgress = null!, _textButton = null!;

    public void Setup(int current, int max)
    {
        // Keeps the count within 0 and max: 7 of 5 shows as 5/5.
        var shown = Math.Max(Math.Min(current, max), 0);
        // A max of 0 gives a full bar instead of a division by zero. The cast keeps 2/5 at 0.4,
        // where integers would give 0.
        _progress.Value = max > 0 ? (float)shown / max : 1;
        _textProgress.Text = $"{shown}/{max}";
        _textButton.Text = ApplicationManager.Resolve<LocalizationStorage>().TranslateAndFormat(
            shown < max ? "[social_request_window_progress_left]" : "[social_request_window_progress_done]", max - shown);
    }

    protected override Widget Layout() => new Widget().Sized(FILL_SIZE + 60, 80).Add(
        _textButton = Ui.Text("", 22).AlignLeft().Sized(600, 32).Dock(Anchor.TopLeft, 8),
        _progress = Ui.Progress(Tone.Teal, FILL_SIZE, 38).Dock(Anchor.BottomLeft, 0, 4).Add(
            _textProgress = Ui.Outlined("", 22),
            Ui.Icon("icon_gift", 80).At(FILL_START + FILL_SIZE + 12, 11)));
}
