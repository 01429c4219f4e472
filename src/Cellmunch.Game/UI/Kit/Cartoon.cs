namespace Cellmunch.Game.UI.Kit;

/// <summary>
/// A patch of arena on which a script moves cells about. Actors are drawn in the order in which they were made.
/// </summary>
public sealed class Cartoon : Widget
{
    private const float GridStep = 60;

    /// <summary>The share of a loop, at each end, in which the actors fade, hiding the jump back to the start.</summary>
    private const float Fade = 0.05f;

    private static readonly Tone[] FoodTones = [Tone.Gold, Tone.Red, Tone.Blue, Tone.Violet, Tone.Teal];

    private readonly Widget cast = Ui.Group();
    private Tween? script;

    public Cartoon(float width, float height)
    {
        ClipsChildren = true;
        var line = Palette.Line.WithAlpha(0.28f);
        this.Sized(width, height)
            .Add(Lines(width).Select(x => new Box(line).Sized(2, height).At(x, 0)))
            .Add(Lines(height).Select(y => new Box(line).Sized(width, 2).At(0, y)))
            .Add(cast);
    }

    /// <summary>How far <paramref name="t"/> has come from one moment to another, from 0 to 1.</summary>
    public static float Between(float t, float from, float to) => Math.Clamp((t - from) / (to - from), 0, 1);

    /// <summary>Sets a cell's scale with a jelly wobble.</summary>
    public static void Wobble(Widget cell, float scale, float t)
    {
        var squash = 0.03f * MathF.Sin(MathF.Tau * 6 * t);
        cell.LocalScale = scale * new Vector2(1 + squash, 1 - squash);
    }

    public T Actor<T>(T widget) where T : Widget
    {
        cast.Add(widget);
        return widget;
    }

    public Widget Cell(Tone tone, float size) =>
        Actor(Ui.Shaded(tone, Box.Round).Bordered(tone.Lip, size / 22).Sized(size).Add(Ui.Icon("arena_face", size)));

    public Widget Food(int index) => Actor(Ui.Icon("arena_food", 26).Tinted(FoodTones[index % FoodTones.Length].Top));

    /// <summary>Strews food that is only scenery.</summary>
    public Cartoon Strewn(int count)
    {
        // Irrational steps scatter evenly, and the same way every time.
        for (var i = 1; i <= count; i++)
            Food(i).At((i * 0.618034f % 1 - 0.5f) * (Width - 40), (i * i * 0.414214f % 1 - 0.5f) * (Height - 40)).Alpha = 0.4f;
        return this;
    }

    /// <summary>Plays the script round and round; it gets progress from 0 to 1.</summary>
    public Cartoon Looping(float seconds, Action<float> pose) => this.With(script = Tween.Loop(seconds, t =>
    {
        cast.Alpha = Between(Math.Min(t, 1 - t), 0, Fade);
        pose(t);
    }));

    public void Rewind() => script?.Restart();

    private static IEnumerable<float> Lines(float length)
    {
        var count = (int)(length / GridStep);
        return Enumerable.Range(0, count).Select(i => (i - (count - 1) / 2f) * GridStep);
    }
}
