namespace Cellmunch.Game.Player.Definitions;

[Within(0)]
public sealed class TieDefinition
{
    public string id { get; set; } = "";
    public string title { get; set; } = "";
    public string lead { get; set; } = "";
    public string imageURL { get; set; } = "";

    /// <summary>The next tie of the branch; empty for the last.</summary>
    public string upgradeTo { get; set; } = "";

    public string branch { get; set; } = "";
    public Dictionary<string, int> boosters { get; set; } = [];

    /// <summary>Once in the table: the price of reaching this tie from the one before; empty for a branch's first.</summary>
    public Dictionary<string, int> upgradePrice { get; set; } = [];

    public Dictionary<string, int> price { get; set; } = [];

    public bool hasPrice => price.Count > 0 || upgradePrice.Count > 0;

    /// <summary>What it takes to get this tie, be it bought or upgraded to.</summary>
    public Dictionary<string, int> GetCost() => price.Count > 0 ? price : upgradePrice;
}
