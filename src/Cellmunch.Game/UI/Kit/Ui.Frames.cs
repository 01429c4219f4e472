namespace Cellmunch.Game.UI.Kit;

public static partial class Ui
{
    /// <summary>The room inside a frame is its size less this at the left, right and bottom.</summary>
    public const float FrameMargin = 30;

    /// <summary>The room inside a frame is its size less this at the top, where the title hangs.</summary>
    public const float FrameTop = 56;

    private const float ShowSeconds = 0.24f;
    private const float HideSeconds = 0.12f;

    /// <summary>
    /// A framed window or popup over fog, at most 1200 by 640, with a title and a close button.
    /// The content is placed in the room inside the frame.
    /// </summary>
    public static Widget Window(
        string title, float width, float height, out Button close, params IEnumerable<SceneObject> content) =>
        Window(Title(title), width, height, close = CloseButton(), content);

    /// <summary>A window that only its own buttons close.</summary>
    public static Widget Window(string title, float width, float height, params IEnumerable<SceneObject> content) =>
        Window(Title(title), width, height, null, content);

    /// <summary>A window whose <see cref="Title"/> or <see cref="CloseButton"/> the caller keeps.</summary>
    public static Widget Window(Label title, float width, float height, Button? close, params IEnumerable<SceneObject> content) =>
        Overlay(Frame(title, width, height, close, content), Fog());

    /// <summary>A window's frame alone, for an <see cref="Overlay"/> that holds more than that.</summary>
    public static Widget Frame(Label title, float width, float height, Button? close, params IEnumerable<SceneObject> content)
    {
        var banner = Math.Clamp(width * 0.5f, 360, 480);
        var frame = Panel(28).Sized(width, height).At(0, -14).Add(
            new Widget().Fill(FrameMargin, FrameTop, FrameMargin, FrameMargin).Add(content),
            Gloss(Tone.Violet, banner, 68).Pin(Anchor.Top, 0, 2).Add(title.Fill(20, 0, 20, LipHeight)));
        close?.Pin(Anchor.TopRight, 10, 10).SetParent(frame);
        return frame;
    }

    /// <summary>A small window that says one thing: a picture, a <see cref="Paragraph"/> and a row of buttons.</summary>
    public static Widget Message(
        Label title, string icon, Label text, Button? close, params IEnumerable<SceneObject> buttons) => Window(
        title, 640, 480, close,
        Well().Sized(0, 190).Dock(Anchor.Top).FillX().Add(Rays(200), Icon(icon, 128).Bobbing(4)),
        text.Tinted(Palette.Text).Fill(10, 198, 10, 78),
        Row(20, buttons).Dock(Anchor.Bottom));

    public static Label Title(string text = "") => Outlined(text, 32);

    /// <summary>
    /// Anything that pops up over <see cref="Fog"/>, or over nothing, and keeps the pointer from what is behind.
    /// </summary>
    public static Widget Overlay(Widget body, Widget? fog) =>
        Animated(Group(fog is null ? [body] : [fog, body]).Solid(), t => body.Scaled(float.Lerp(0.86f, 1, t)));

    /// <summary>A full-screen layout that fades in and out and lets the pointer through between its parts.</summary>
    public static Widget Page(params IEnumerable<SceneObject> content) => Animated(Group(content), _ => { });

    /// <summary>A full-screen layout that appears and goes at once.</summary>
    public static Widget Screen(params IEnumerable<SceneObject> content) => Group(Group(content).Named("Window"));

    /// <summary>The deep water behind a whole screen; it reaches up behind the notice band, to the screen's top.</summary>
    public static Image Water() => new Image("water") { Fit = ImageFit.Cover }.Fill(0, -UIManager.NoticeBand, 0, 0);

    // Far larger than any screen, so that it covers it even while it grows from nothing.
    public static Widget Fog(float density = 0.62f) => new Box(Palette.Ink.WithAlpha(density)).Fill(-20000).Named("Fog");

    /// <summary>A window's root: it fades <paramref name="window"/>, and strikes a pose from 0 (gone) to 1 (there).</summary>
    public static Widget Animated(Widget window, Action<float> pose)
    {
        return Group(window.Named("Window")).With(new Animator()
            .State("Hidden", HideSeconds, t => Strike(1 - t, 1 - t * t / 2))
            .State("Shown", ShowSeconds, t => Strike(Ease.Out(t), Ease.OutBack(t)))
            .Transition("Hidden", "Shown", animator => animator.GetBool(BaseWindow.IsShowParameter))
            .Transition("Shown", "Hidden", animator => !animator.GetBool(BaseWindow.IsShowParameter)));

        void Strike(float alpha, float presence)
        {
            window.Alpha = alpha;
            pose(presence);
        }
    }
}
