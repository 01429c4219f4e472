namespace Cellmunch.Game.Battle.Models;

/// <summary>One booster slot of the running battle.</summary>
public sealed record BattleInventoryItemModel(byte slotIndex, int boosterId, int amount)
{
    /// <summary>Further boosters in the same slot: booster id and amount.</summary>
    public List<KeyValuePair<int, int>> secondBoostersInSlot { get; } = [];
}
