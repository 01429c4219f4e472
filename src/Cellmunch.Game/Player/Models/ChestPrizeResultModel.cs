/*
 * Nests plain data for the prize: a message and picture on top, and below them the items, the
 * coins and diamonds, and a table of wallet amounts. Each nested part starts empty, so one left
 * out of the answer reads as nothing given, not as null.
 */
namespace Cellmunch.Game.Player.Models;

/// <summary>What an opened chest gave.</summary>
public sealed class ChestPrizeResultModel
{
    public string id { get; set; } = "";
    public string image_small { get; set; } = "";
    public string message { get; set; } = "";
    public ChestContentModelParams contents { get; set; } = new();
}

[Within(0)]
public sealed class ChestContentModelParams
{
    public List<ChestContentModelItems> items { get; set; } = [];
    public ChestContentModelResources resources { get; set; } = new();
    public Dictionary<string, int> wallet { get; set; } = [];
}

[Within(0)]
public sealed class ChestContentModelItems
{
    public string image { get; set; } = "";
    public int amount { get; set; }
    public string resourceId { get; set; } = "";
}

[Within(0)]
public sealed class ChestContentModelResources
{
    public int coins { get; set; }
    public int diamonds { get; set; }
}
