using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>Anything round that lies or moves in the arena.</summary>
internal abstract class Body
{
    /// <summary>Never reused within an arena. Spikes count down from -1, everything else up from 1.</summary>
    public int Id { get; set; }

    // Fields, not properties: every tick reads them tens of thousands of times, and unoptimised builds inline nothing.
    public Vector2 Position;
    public float Radius;
    public bool IsGone;

    /// <summary>The velocity left from being thrown, in world units a tick.</summary>
    public Vector2 Momentum;

    public float Mass
    {
        get;
        set => (field, Radius) = (value, MassCurves.Radius(value));
    }

    /// <summary>Who swallowed this body, once it is gone; null when it just vanished.</summary>
    public Cell? EatenBy { get; set; }

    /// <summary>Whether this body lies far enough over <paramref name="meal"/> to swallow it.</summary>
    public bool Covers(Body meal)
    {
        var reach = Radius - meal.Radius * 0.35f;
        return reach > 0 && Vector2.DistanceSquared(Position, meal.Position) < reach * reach;
    }

    public float DistanceTo(Body other) => Vector2.Distance(Position, other.Position);
}

internal sealed class Food : Body;

internal sealed class Spike : Body;

/// <summary>A booster lying in the arena.</summary>
internal sealed class Pickup : Body
{
    public Pickup(Booster booster) => (Booster, Radius) = (booster, 30);

    public Booster Booster { get; }
}

/// <summary>Mass that a cell ejected or spilled.</summary>
internal sealed class Blob(Contender source, int bornAt) : Body
{
    public Contender Source => source;
    public int BornAt => bornAt;
}

internal sealed class Bullet(Contender shooter, Booster booster, Vector2 heading, int firedAt) : Body
{
    public Contender Shooter => shooter;
    public Booster Booster => booster;
    public Vector2 Heading => heading;
    public int FiredAt => firedAt;
    public bool IsFlying { get; set; } = true;
}

internal sealed class Cell(Contender owner) : Body
{
    public readonly Contender Owner = owner;

    /// <summary>The velocity of its own swimming, in world units a tick.</summary>
    public Vector2 Velocity;

    /// <summary>The tick from which it may merge with its siblings.</summary>
    public int MergesAt { get; set; }

    /// <summary>The mass that the client works out from the whole-number radius, and enables its buttons by.</summary>
    public float ShownMass => MathF.Round(MathF.Pow(MathF.Round(Radius), 2) / 100);
}
