namespace Cellmunch.Game.UI.Kit;

/// <summary>Bubbles that drift up through the whole of their parent, round and round.</summary>
public static class Bubbles
{
    private const int Count = 18;

    // Steps of the golden ratio scatter evenly, and the same way every time.
    private const float Golden = 0.618034f;

    public static Widget Build() => Ui.Group(Enumerable.Range(1, Count).Select(Bubble)).Named("Bubbles");

    private static Image Bubble(int index)
    {
        var (lane, start, nearness) = (index * Golden % 1, index * 0.414214f % 1, index * index * Golden % 1);
        var bubble = Ui.Icon("bubble", 18 + 84 * nearness * nearness).Tinted(Color.White.WithAlpha(0.16f + 0.14f * nearness));
        return bubble.With(Tween.Loop(60 - 34 * nearness, t =>
        {
            bubble.AnchorPoint = new Vector2(lane, (start + t) % 1 * 1.2f - 0.1f);
            bubble.At(14 * MathF.Sin(MathF.Tau * (4 * t + lane)), 0);
        }));
    }
}
