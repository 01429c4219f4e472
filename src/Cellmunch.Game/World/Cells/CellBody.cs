namespace Cellmunch.Game.World.Cells;

/// <summary>
/// The soft outline of a cell or a spike: a ring of nodes, clockwise from the top. A node only ever moves along its own
/// spoke, so each ring is kept as a list of radii.
/// </summary>
/// <param name="uvScale">The share of the drawn ring that counts as the body; a spike's thorns lie beyond it.</param>
public sealed class CellBody(float uvScale)
{
    public const int _bodySegments = 32;

    private const float _bodyRadius = 2;

    /// <summary>How fast the drawn ring follows its target, in body radii per second.</summary>
    private const float _animationInterpRadFactor = 1;

    private static readonly Vector2[] _nodeDirection =
    [
        .. Enumerable.Range(0, _bodySegments).Select(n => MathF.SinCos(MathF.Tau * n / _bodySegments))
            .Select(turn => new Vector2(turn.Sin, turn.Cos)),
    ];

    // How far contacts push each node in.
    private readonly float[] dents = new float[_bodySegments];
    private readonly float[] drawn = new float[_bodySegments];

    /// <summary>The radius of the body at its current size, were nothing pressing on it.</summary>
    public float _actualRadius { get; private set; } = _bodyRadius;

    /// <summary>The radius of the body as it is drawn now.</summary>
    public float _descreteRadius { get; private set; } = _bodyRadius;

    /// <summary>The radius of the whole drawn ring at the current size.</summary>
    public float RingRadius => _actualRadius / uvScale;

    public ReadOnlySpan<float> Nodes => drawn;

    public static Vector2 Direction(int node) => _nodeDirection[node];

    public void Reset()
    {
        Array.Clear(dents);
        Resize(1, instant: true);
    }

    public void Resize(float size, bool instant)
    {
        _actualRadius = _bodyRadius + size - 1;
        if (!instant)
            return;
        Array.Fill(drawn, RingRadius);
        _descreteRadius = _actualRadius;
    }

    /// <summary>Sets the target outline: each node yields to the contact that presses on it hardest.</summary>
    public void Deform(Vector2 center, ReadOnlySpan<CollisionData> contacts)
    {
        Array.Clear(dents);
        foreach (ref readonly var contact in contacts)
        {
            for (var n = 0; n < _bodySegments; n++)
                dents[n] = Math.Max(dents[n], contact.Dent(center + _nodeDirection[n] * RingRadius, _nodeDirection[n]));
        }
    }

    public void Ease(float seconds)
    {
        // The larger radius sets the pace, or a cell that has just split would take seconds to shrink.
        var step = seconds * Math.Max(_actualRadius, _descreteRadius) * _animationInterpRadFactor;
        var ring = RingRadius;
        for (var n = 0; n < _bodySegments; n++)
            drawn[n] = WorldMath.MoveTowards(drawn[n], ring - dents[n], step);

        CalculateRadiuses();
    }

    /// <summary>Takes the widest of four diameters: a dent on one side must not shrink the labels.</summary>
    private void CalculateRadiuses()
    {
        var widest = 0f;
        for (var n = 0; n < _bodySegments / 2; n += _bodySegments / 8)
            widest = Math.Max(widest, drawn[n] + drawn[n + _bodySegments / 2]);
        _descreteRadius = widest / 2 * uvScale;
    }
}
