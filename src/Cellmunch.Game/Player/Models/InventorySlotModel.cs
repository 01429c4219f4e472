/*
 * Describes one pocket by its letter, its price, its level and the item in it. GetPrice and
 * GetPriceCurrency read amount and currency from the same Prices.Single result.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Player.Models;

/// <summary>One booster pocket, with the price and the player level that open it.</summary>
[Within(0)]
public sealed class InventorySlotModel
{
    public string letter { get; set; } = "";
    public Dictionary<string, int> price { get; set; } = [];
    public int level { get; set; }
    public InventorySlotItemModel? item { get; set; }

    /// <summary>
    /// An item whose id is empty counts as no item.
    /// </summary>
    public bool isSlotEmpty() => string.IsNullOrEmpty(item?.id);

    public int GetPrice() => Prices.Single(price, "InventorySlot", letter).Amount;

    public string GetPriceCurrency() => Prices.Single(price, "InventorySlot", letter).Currency;
}

[Within(0)]
public sealed class InventorySlotItemModel
{
    public string id { get; set; } = "";
    public int amount { get; set; }
}
