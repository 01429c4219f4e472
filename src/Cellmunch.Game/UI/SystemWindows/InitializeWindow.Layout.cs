/*
 * Builds two panels in the same place: the start-up stages, visible first, and the failure panel,
 * hidden until ShowFailure swaps them. Each Stage call appends a check and a spinner to two
 * parallel lists, which SetChecked reads by index.
 */
namespace Cellmunch.Game.UI.SystemWindows;

public sealed partial class InitializeWindow
{
    /// <summary>
    /// Indexes follow the order of the Stage calls in Layout: 0 is device, 3 is content. Reordering
    /// those calls changes which row SetChecked ticks.
    /// </summary>
    private readonly List<Image> _checks = [];
    private readonly List<Image> _loadings = [];
    private Widget _stages = null!;
    private Widget _failure = null!;
    private Label _failureLabel = null!;
    private Button _btnRetry = null!;
    private Button _btnQuit = null!;

    protected override Widget Layout() => Ui.Page(
        _stages = Ui.Panel(28).Sized(480, 260).At(0, -150).Add(Ui.Column(
            8,
            Stage("[initialize_stage_device]"),
            Stage("[initialize_stage_server]"),
            Stage("[initialize_stage_player]"),
            Stage("[initialize_stage_content]"))),
        _failure = Ui.Panel(28).Sized(760, 290).At(0, -150).Hidden().Add(
            Ui.Icon("mascot_sad", 140).Dock(Anchor.TopLeft, 32, 28),
            Ui.Text("[initialize_failed]", 30).AlignLeft().Sized(530, 44).Dock(Anchor.TopLeft, 196, 28),
            _failureLabel = Ui.Paragraph().AlignLeft().Sized(530, 96).Dock(Anchor.TopLeft, 196, 74),
            Ui.Row(
                20,
                _btnQuit = Ui.Button(Tone.Slate, "[initialize_quit]"),
                _btnRetry = Ui.Button(Tone.Green, "[initialize_retry]", 260)).Dock(Anchor.Bottom, 0, 28)));

    private Box Stage(string caption)
    {
        // Both icons sit on the same spot, so the check replaces the spinner.
        _checks.Add(Ui.Icon("icon_check", 36).Pin(Anchor.Left, 34));
        _loadings.Add(Ui.Spinner(34).Pin(Anchor.Left, 34));
        return Ui.Well(16).Sized(436, 48).Add(_checks[^1], _loadings[^1], Ui.Text(caption).AlignLeft().Fill(68, 0, 12, 0));
    }
}
