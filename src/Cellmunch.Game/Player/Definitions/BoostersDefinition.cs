/*
 * Looks boosters up by id, lists them in a fixed order and answers questions about the whole
 * table. SetDefs replaces the table and drops the cached highest level, which is worked out again
 * at the next read.
 */
using Cellmunch.Game.Core.Logging;
namespace Cellmunch.Game.Player.Definitions;

public sealed class BoostersDefinition
{
    /// <summary>
    /// Cannot clash with a computed level, because the maximum includes an appended 0 and so is at
    /// least 0, even for an empty table.
    /// </summary>
    private const int NotComputed = -1;

    private int maxBonusLevel = NotComputed;

    public Dictionary<string, BoosterDefinition> boosters { get; private set; } = [];

    public string turboType => "7";
    public string coinType => "32";
    public string diamondType => "31";
    public string invisibleTypeType => "3";
    public string shildType => "27";
    public string shildTypeExtra => "28";

    /// <summary>The highest player level that any booster needs. Cached: bonus collisions read it.</summary>
    public int MaxBonusLevel => maxBonusLevel != NotComputed
        ? maxBonusLevel
        : maxBonusLevel = boosters.Values.Select(booster => booster.minLevel).Append(0).Max();

    public void SetDefs(Dictionary<string, BoosterDefinition> boosters)
    {
        this.boosters = boosters;
        // Without this reset the maximum of the previous table would still be returned.
        maxBonusLevel = NotComputed;
    }

    public BoosterDefinition? GetBoosterById(string id)
    {
        if (boosters.TryGetValue(id, out var booster))
            return booster;
        LogTally.Current.Warn("Boosters def not contains booster", "Boosters def not contains booster " + id);
        return null;
    }

    /// <summary>Sorted by id as text, so 10 comes before 2.</summary>
    public List<BoosterDefinition> GetAllBoostersSortedList() =>
        [.. boosters.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => entry.Value)];

    public List<BoosterDefinition> GetNotSoldOutBoosters() => GetAllBoostersSortedList().FindAll(booster => !booster.isSoldOut);

    /// <summary>
    /// A table without the turbo booster gives 0, and the lookup logs a warning.
    /// </summary>
    public int GetTurboDuration() => GetBoosterById(turboType)?.duration ?? 0;
}
