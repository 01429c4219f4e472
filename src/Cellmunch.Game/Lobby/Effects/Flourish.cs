namespace Cellmunch.Game.Lobby.Effects;

/// <summary>The ornaments and motions that make a thing look like a prize.</summary>
public static class Flourish
{
    /// <summary>A prize in turning light, with sparkles before it.</summary>
    public static Widget Spotlight(float size, params IEnumerable<SceneObject> prize) =>
        new Widget().Sized(size).Add(Halo(size)).Add(prize).Add(Twinkles(size * 0.75f));

    public static Widget Halo(float size) =>
        Ui.Group(Ui.Rays(size), Ui.Icon("glow", size * 0.9f).Tinted(Tone.Blue.Top.WithAlpha(0.55f)));

    public static Particles Twinkles(float size) => new Particles("sparkle")
    {
        Colors = [Palette.Text, Palette.Gold],
        Rate = size / 40,
        Lifetime = 1.1f,
        StartSize = 12 + size / 14,
        StartSpeed = 26,
        Spread = 60,
        Spin = 120,
    }.Sized(size).Set(twinkles => twinkles.Play());

    /// <summary>The mark of a prize that has been taken.</summary>
    public static Widget TakenMark(float size = 52) =>
        Ui.Disc(new(Palette.Text, Palette.Dim), size).Add(Ui.Icon("icon_check", size * 0.7f));

    extension<T>(T widget) where T : Widget
    {
        public T PoppingIn(float delay) => widget.With(new Entrance(delay));

        /// <summary>Rattles now and then, like something that wants out, for as long as the condition holds.</summary>
        public T Rattling(Func<bool> when) => widget.With(Tween.Loop(
            1.6f,
            t => widget.Rotation = t < 0.4f && when() ? 7 * MathF.Sin(t * 10 * MathF.Tau) * Ease.ThereAndBack(t / 0.4f) : 0));
    }
}
