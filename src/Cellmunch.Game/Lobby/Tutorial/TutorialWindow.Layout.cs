/*
 * Builds the tutorial as a strip of lessons behind a clipped frame, with one description and one
 * dot for each. Layout makes the lessons first, as the dots and the strip are derived from them.
 * The split and eject buttons lie over the strip instead of on it, so they hold still while it
 * slides, and an animator scales them in and out by state name. The swipe code moves the strip and
 * picks dot and description by the same slide number.
 */
namespace Cellmunch.Game.Lobby.Tutorial;

public sealed partial class TutorialWindow
{
    private const float ButtonSeconds = 0.3f;

    private List<Widget> _desc = null!;
    /// <summary>
    /// Filled by Description in the order of its calls, which must match the lessons and the keys
    /// in DescribeControls, since the texts are assigned by index.
    /// </summary>
    private readonly List<Label> _descTexts = [];
    private List<Image> _dots = null!;
    private List<Cartoon> lessons = null!;
    private Widget _lenta = null!, descAnimationTarger = null!;
    private Animator _insideAnimator = null!;
    private Button closeButton = null!, leftSwipeButton = null!, rightSwipeButton = null!;
    private Image rightSwipeIcon = null!;
    private Widget joystick = null!, pointer = null!;

    protected override Widget Layout()
    {
        // The number of lessons has to equal _maxSlide, and each needs its description at the same
        // place below.
        lessons = [Lessons.Swimming(out joystick, out pointer), Lessons.Splitting(), Lessons.Spikes(), Lessons.Ejecting()];
        _dots = [.. lessons.Select(_ => new Image(_dotNormal))];
        _desc =
        [
            Description("[tutorial_move_title]"),
            Description("[tutorial_split_title]"),
            Description("[tutorial_spike_title]"),
            Description("[tutorial_eject_title]"),
        ];
        return Ui.Window(
            "[tutorial_title]", 1130, 610, out closeButton,
            Ui.Well().Sized(Lessons.Width + 12, Lessons.Height + 12).Dock(Anchor.Top, 0, 2).Add(BattlePicture()),
            leftSwipeButton = Ui.IconButton(Tone.Blue, "icon_arrow_left").Dock(Anchor.Left, 0, 80),
            rightSwipeButton = Ui.Button(Tone.Green, 68, 68, rightSwipeIcon = Ui.Icon(null, 42)).Dock(Anchor.Right, 0, 80),
            descAnimationTarger = new Widget().Sized(760, 110).Pin(Anchor.Bottom, 0, 92).Add(_desc),
            Ui.Row(10, _dots).Dock(Anchor.Bottom));
    }

    private Widget BattlePicture()
    {
        // Both buttons have the same corner, so at most one of them should be scaled up on a slide
        // at rest.
        var divide = Ui.Icon("hud_split", 116).Pin(Anchor.BottomRight, 80, 76);
        var eject = Ui.Icon("hud_eject", 104).Pin(Anchor.BottomRight, 80, 76);
        _insideAnimator = new Animator()
            .State(_hideDevideButton, ButtonSeconds, t => divide.Scaled(1 - t))
            .State(_showDevideButton, ButtonSeconds, t => divide.Scaled(Ease.OutBack(t)))
            .State(_hideEjectButton, ButtonSeconds, t => eject.Scaled(1 - t))
            .State(_showEjectButton, ButtonSeconds, t => eject.Scaled(Ease.OutBack(t)));
        // The padding is negative, so the minus sets the lessons out to the right: slide 2 is at
        // 1800, and the strip at 2 * -900 brings it into view.
        _lenta = new Widget().Add(lessons.Select((lesson, slide) => lesson.At(-slide * _paddingSlide, 0)));
        // Clipping hides the neighbouring lessons, which lie right beside the current one.
        return new Widget { ClipsChildren = true }.Sized(Lessons.Width, Lessons.Height)
            .Add(_lenta, divide, eject).With(_insideAnimator);
    }

    /// <summary>The text under the title is the one for the controls in use, given on every showing.</summary>
    private Widget Description(string title)
    {
        // The paragraph starts at 44 to stay clear of the title, which is 42 high.
        var text = Ui.Paragraph().Fill(0, 44, 0, 0);
        _descTexts.Add(text);
        return Ui.Group(Ui.Text(title, 30).Tinted(Palette.Gold).Sized(760, 42).Dock(Anchor.Top), text);
    }
}
