/*
 * Keeps the hat table and the icon shown for no hat, both set together by SetDefs. HatModel checks
 * the player's hats against this table.
 */
namespace Cellmunch.Game.Player.Definitions;

public sealed class HatsDefinition
{
    public string noHatIcon { get; private set; } = "";
    public Dictionary<string, HatDefinition> hats { get; private set; } = [];

    public void SetDefs(Dictionary<string, HatDefinition> hatssDefs, string noHatIcon)
    {
        hats = hatssDefs;
        this.noHatIcon = noHatIcon;
    }

    /// <summary>
    /// Counted afresh at each call, so a changed soldOut flag shows at once.
    /// </summary>
    public int GetCountNoSoldOutHats() => hats.Values.Count(hat => !hat.soldOut);
}

public sealed class HatDefinition
{
    public string id { get; set; } = "";
    public bool inBox { get; set; }
    public bool soldOut { get; set; }
    public bool rare { get; set; }
    public bool inRoulette { get; set; }
    public string code { get; set; } = "";
    public string title { get; set; } = "";
    public string desc { get; set; } = "";
    public string image { get; set; } = "";
}
