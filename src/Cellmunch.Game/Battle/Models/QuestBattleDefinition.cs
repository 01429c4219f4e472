namespace Cellmunch.Game.Battle.Models;

/// <summary>A quest of one battle, as the start-battle answer gives it.</summary>
public sealed class QuestBattleDefinition
{
    public string id { get; set; } = "";
    public string type { get; set; } = "";
    public string description { get; set; } = "";
    public string iconUrl { get; set; } = "";
    public int goal { get; set; }
    public string userId { get; set; } = "";
    public int level { get; set; }
    public int progress { get; set; }
}
