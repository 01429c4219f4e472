namespace Cellmunch.Game.Battle.Hud;

public sealed partial class StopRoundWindow
{
    private Button _btnYes = null!;
    private Button _btnNo = null!;

    protected override Widget Layout() => Ui.Window(
        "[stopRound_title]", 640, 340,
        Ui.Icon("mascot_sad", 150).Dock(Anchor.TopLeft, 14, 4),
        Ui.Paragraph("[stopRound_text]", 24).AlignLeft().Sized(384, 150).Dock(Anchor.TopRight, 6, 4),
        _btnYes = Ui.Button(Tone.Red, "[stopRound_yes]", 276, 72).Dock(Anchor.BottomLeft),
        _btnNo = Ui.Button(Tone.Green, "[stopRound_no]", 276, 72).Dock(Anchor.BottomRight));
}
