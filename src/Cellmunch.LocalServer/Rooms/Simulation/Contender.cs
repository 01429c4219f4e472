using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>One life of a human or a bot: its cells, where it steers and what it has achieved.</summary>
internal sealed class Contender(Looks looks, bool isHuman)
{
    public const int MaxCells = 16;

    public Looks Looks { get; } = looks;
    public bool IsHuman => isHuman;
    public List<Cell> Cells { get; } = [];
    public List<ActiveBooster> Boosters { get; } = [];
    public Tally Tally { get; } = new();
    public ushort Colour { get; set; }
    public bool IsInvulnerable { get; set; }
    public Vector2 Target { get; set; }

    /// <summary>The unit vector along which it last steered.</summary>
    public Vector2 Heading { get; set; } = Vector2.UnitX;

    /// <summary>The share of full speed at which it swims. Bots dawdle, or nobody could ever catch a smaller one.</summary>
    public float Pace { get; set; } = 1;

    /// <summary>The smile to show, counted from 1. It is sent for one tick; the client keeps it up from there.</summary>
    public byte Emotion { get; set; }

    /// <summary>The mercy of a bot toward newcomers; a human has none to give.</summary>
    public Mercy? Mercy { get; init; }

    /// <summary>Where this bot stands among those that stop sparing newcomers, from 0, the first, to 1, the last.</summary>
    public float Patience { get; init; }

    public bool MayUseTurbo { get; init; } = looks.IsVip;

    public int TurboTicksUsed { get; set; }
    public Contender? KilledBy { get; set; }

    /// <summary>Told of a booster that starts, with the ticks it has left.</summary>
    public Action<Booster, int>? BoosterStarted { get; set; }

    /// <summary>Told of a booster that stops, with the ticks it had left.</summary>
    public Action<Booster, int>? BoosterStopped { get; set; }

    public bool IsAlive => Cells.Count > 0;
    public bool CanBeEaten => !IsInvulnerable && !Has(BoosterEffect.ExtraShield);
    public bool CanBeHurt => CanBeEaten && !Has(BoosterEffect.Shield);
    public Cell Largest => Cells.Count == 1 ? Cells[0] : Cells.MaxBy(cell => cell.Mass)!;

    public float Mass
    {
        get
        {
            var mass = 0f;
            foreach (var cell in Cells)
                mass += cell.Mass;
            return mass;
        }
    }

    /// <summary>The point on which the client centres its camera: the cells' mean, weighted by radius.</summary>
    public Vector2 Centre
    {
        get
        {
            var (sum, weight) = (Vector2.Zero, 0f);
            foreach (var cell in Cells)
                (sum, weight) = (sum + cell.Position * cell.Radius, weight + cell.Radius);
            return weight > 0 ? sum / weight : Target;
        }
    }

    /// <summary>Whether this one lets a newcomer that blunders into it be, and keeps out of its way.</summary>
    public bool Spares(Contender other) =>
        Mercy is { } mercy && other.IsHuman && other.Looks.Level <= mercy.NewcomerLevels
        && Patience < mercy.Share(other.Tally.TicksLived);

    public bool Has(BoosterEffect effect) => Active(effect) is not null;

    public Booster? Active(BoosterEffect effect)
    {
        for (var i = 0; i < Boosters.Count; i++)
        {
            if (Boosters[i].Booster.Effect == effect)
                return Boosters[i].Booster;
        }
        return null;
    }
}
