namespace Cellmunch.Game.Battle.Hud;

public sealed partial class StopRoundWindow
{
    private Button _btnYes = null!;
    private Button _btnNo = null!;

    // Set low, so that the battle's toasts, which keep coming, do not cover the question.
    protected override Widget Layout() => Ui.Overlay(Dialog().At(0, -50), Ui.Fog());

    private Widget Dialog() => Ui.Frame(
        Ui.Title("[stopRound_title]"), 640, 340, close: null,
        Ui.Icon("mascot_sad", 150).Dock(Anchor.TopLeft, 14, 4),
        Ui.Paragraph("[stopRound_text]", 24).AlignLeft().Sized(384, 150).Dock(Anchor.TopRight, 6, 4),
        _btnYes = Ui.Button(Tone.Red, "[stopRound_yes]", 276, 72).Dock(Anchor.BottomLeft),
        _btnNo = Ui.Button(Tone.Green, "[stopRound_no]", 276, 72).Dock(Anchor.BottomRight).Set(no => no.GoesBack = true));
}
