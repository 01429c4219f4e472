using System.Text.Json.Serialization;

namespace Cellmunch.Game.Player.Models;

public enum ChestState { locked, canUnlock, unlocking, canOpen }

public enum ChestContentAmount { little, mid, lot }

public enum ChestContentRarity { common, rare, epic, little, mid, lot }

public sealed class ChestModel
{
    [JsonRequired] public string id { get; set; } = "";

    /// <summary>The kind of chest.</summary>
    public string chestId { get; set; } = "";

    public string name { get; set; } = "";
    public string image_small { get; set; } = "";
    public string image_big { get; set; } = "";

    /// <summary>Whole seconds that unlocking takes.</summary>
    public string duration { get; set; } = "";

    /// <summary>When an unlocking chest can be opened, in Unix seconds on the server's clock.</summary>
    public string unlockedTime { get; set; } = "";

    public ChestState state { get; set; }
    public List<ChestContentModel> content { get; set; } = [];
}

/// <summary>One thing that a chest may hold.</summary>
public sealed class ChestContentModel
{
    public ChestContentAmount amount { get; set; }
    public string amountName { get; set; } = "";
    public ChestContentRarity rarity { get; set; }
    public string resourceId { get; set; } = "";
    public string boosterId { get; set; } = "";
}
