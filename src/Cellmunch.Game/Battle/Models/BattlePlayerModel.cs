namespace Cellmunch.Game.Battle.Models;

/// <summary>A player of the room, as the world updates describe them.</summary>
public sealed class BattlePlayerModel
{
    private string? cachedNameWithLevel;

    /// <summary>The index by which the latest world update names this player.</summary>
    public byte playerId { get; set; }

    /// <summary>0 for none, else the number of the shown smile plus 1.</summary>
    public byte emotion { get; init; }

    public byte avatar { get; init; }
    public ushort level { get; init; }
    public byte hat { get; init; }
    public byte side { get; init; }

    /// <summary>The tie.</summary>
    public byte bottom { get; init; }

    public string name { get; init; } = "";
    public string clan { get; init; } = "";
    public bool hasVip { get; init; }
    public bool nameLocked { get; init; }
    public IReadOnlyList<int> boosts { get; init; } = [];
    public int rotation { get; set; }

    public string nameWithLevel => cachedNameWithLevel ??= $"{name} [{level}]";
}
