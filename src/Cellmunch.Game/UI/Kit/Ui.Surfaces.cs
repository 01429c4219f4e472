namespace Cellmunch.Game.UI.Kit;

public static partial class Ui
{
    private const float LipHeight = 5;

    /// <summary>An invisible group that covers its parent, for showing and hiding things together.</summary>
    public static Widget Group(params IEnumerable<SceneObject> children) => new Widget().Fill().Add(children);

    public static Stack Row(float spacing, params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Horizontal, spacing).Add(children);

    public static Stack Column(float spacing, params IEnumerable<SceneObject> children) =>
        new Stack(Axis.Vertical, spacing).Add(children);

    /// <summary>A bordered surface: a list row, a tile in a well.</summary>
    public static Box Card(float radius = 18) => new Box(Palette.Panel, radius).Bordered(Palette.Line, 2);

    /// <summary>A card that floats over the background on a shadow.</summary>
    public static Widget Panel(float radius = 22) => new Widget().Add(
        new Box(Palette.Ink.WithAlpha(0.4f), radius).FillX().Sized(0, 2 * radius + 12).Dock(Anchor.Bottom, 0, -6),
        Card(radius).Fill());

    /// <summary>A sunken surface that holds a list or a picture.</summary>
    public static Box Well(float radius = 18) => new(Palette.Well, radius);

    /// <summary>The gold frame of what is selected; it covers its parent.</summary>
    public static Box Highlight(float radius = 18) => new Box(Color.Clear, radius).Bordered(Palette.Gold, 4).Fill(-1);

    /// <summary>A plain gradient.</summary>
    public static Box Shaded(Tone tone, float radius) => new(tone.Top, radius) { BottomColor = tone.Bottom };

    /// <summary>The chunky surface of buttons and titles.</summary>
    public static Widget Gloss(Tone tone, float width, float height)
    {
        var radius = Math.Min(20, height * 0.3f);
        return new Widget().Sized(width, height).Add(
            new Box(tone.Lip, radius).Fill(0, LipHeight, 0, 0),
            Shaded(tone, radius).Fill(0, 0, 0, LipHeight),
            new Box(Color.White.WithAlpha(0.24f), radius * 0.65f).Sized(0, height * 0.28f).Dock(Anchor.Top, 0, 5).FillX(10, 10));
    }

    /// <summary>An outlined disc, as behind a level number.</summary>
    public static Box Disc(Tone tone, float diameter) => Shaded(tone, Box.Round).Bordered(Palette.Ink, 3).Sized(diameter);

    public static Image Icon(string? sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A pill with an icon at its left end and a number in it.</summary>
    public static Widget Counter(string icon, out Label value, float width = 160) => new Widget().Sized(width, 46).Add(
        Well(Box.Round).Bordered(Palette.Line, 2).Fill(14, 0, 0, 0),
        Icon(icon, 54).Pin(Anchor.Left, 22),
        value = Text("", 24).Fill(52, 0, 14, 0));

    public static ProgressBar Progress(Tone tone, float width, float height = 24) =>
        new ProgressBar(Well(Box.Round), Shaded(tone, Box.Round)).Sized(width, height);

    public static Image Spinner(float size = 56) => Icon("spinner", size).Turning(-1);

    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static Image Rays(float size) => Icon("rays", size).Tinted(Palette.Light.WithAlpha(0.34f)).Turning(-24);

    /// <summary>A well with a scrolling column of rows; <paramref name="rows"/> is where they go.</summary>
    public static Widget List(out ScrollView scroll, out Stack rows, float spacing = 8) =>
        Well().Add(scroll = new ScrollView(Axis.Vertical, rows = Column(spacing).FillX(12, 12), padding: 10).Fill(0, 2, 0, 2));

    /// <summary>What a list shows when it has nothing; hidden at first.</summary>
    public static Widget EmptyState(string icon, string text) => Group(
        Icon("glow", 230).Tinted(Palette.Light.WithAlpha(0.22f)).At(0, 36),
        Icon(icon, 124).At(0, 36).Bobbing(4),
        Paragraph(text).Sized(0, 60).FillX(32, 32).At(0, -66)).Hidden();

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Turns without end, once in so many seconds; negative is clockwise.</summary>
        public T Turning(float seconds) =>
            widget.With(Tween.Loop(Math.Abs(seconds), t => widget.Rotation = 360 * t * Math.Sign(seconds)));

        /// <summary>Swells and settles without end, to draw the eye.</summary>
        public T Pulsing(float amount = 0.06f, float seconds = 1.2f) =>
            widget.With(Tween.Loop(seconds, t => widget.Scaled(1 + amount * Ease.ThereAndBack(t))));

        /// <summary>Floats up and down around where it has been placed so far.</summary>
        public T Bobbing(float distance = 6, float seconds = 3)
        {
            var rest = widget.LocalPosition;
            return widget.With(Tween.Loop(seconds, t => widget.At(rest.X, rest.Y + distance * MathF.Sin(MathF.Tau * t))));
        }
    }
}
