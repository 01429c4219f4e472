using Cellmunch.Game.World.Cells;

namespace Cellmunch.Game.World.Visuals;

/// <summary>
/// The per-body data that the body's shading reads besides its colour: a random pair, which gives every body a wobble of
/// its own.
/// </summary>
public sealed class ColorSetter(Random random)
{
    /// <summary>How far a node strays at full strength, as a share of its radius.</summary>
    private const float Sway = 0.034f;

    private readonly Vector2 _UV2 = new(float.Lerp(0.1f, 0.5f, random.NextSingle()), float.Lerp(0.1f, 0.5f, random.NextSingle()));

    /// <summary>Runs two waves of different lengths round a ring of radii, against each other.</summary>
    public void Wobble(Span<float> radii, float strength, float seconds)
    {
        var first = MathF.SinCos((seconds + 100) * (1.2f + 3 * _UV2.X));
        var second = MathF.SinCos((seconds + 100) * -(1.2f + 3 * _UV2.Y));
        for (var n = 0; n < radii.Length; n++)
        {
            // sin(k * angle + phase) from the ring's own table of directions: no trigonometry per node.
            var three = Vector2.Dot(CellBody.Direction(3 * n % radii.Length), new(first.Cos, first.Sin));
            var five = Vector2.Dot(CellBody.Direction(5 * n % radii.Length), new(second.Cos, second.Sin));
            radii[n] *= 1 + strength * Sway * (0.55f * three + 0.45f * five);
        }
    }
}
