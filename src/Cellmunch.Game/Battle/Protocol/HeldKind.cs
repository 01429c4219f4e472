using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// A kind of world object of which the arena bounds what it shows: cells, spikes or bullets. Holds the records of that
/// kind that wait out of view until the arena can show them.
/// </summary>
/// <param name="countShown">How many of the kind the arena shows now.</param>
internal sealed class HeldKind(string name, Func<int> countShown)
{
    /// <summary>Of each kind, what the arena shows and keeps in all: eight crowded views, against a flood without end.</summary>
    public const int MostHeld = 8 * WorldUpdateCommand.MostShownAnywhere;

    public SpawnQueue<HeldRecord> Kept { get; } = new(MostHeld);

    public int Shown => countShown();

    /// <summary>What is told when the kind is dropped: the same text every update, made once.</summary>
    public string Full { get; } = $"{name} beyond the {MostHeld} that the arena holds";
}

/// <summary>What it takes to make a held-back object once it can be shown: its record and what came with it.</summary>
/// <param name="Kind">A bullet's kind.</param>
/// <param name="Angle">A bullet's heading, in radians.</param>
internal readonly record struct HeldRecord(
    ObjectRecord Record, BattlePlayerModel? Owner = null, IReadOnlyList<int>? Boosts = null, byte Kind = 0, float Angle = 0);
