namespace Cellmunch.Game.Battle.Models;

/// <summary>How many queued objects may appear in one frame; sent by the back end.</summary>
public sealed class BattleConfig
{
    public int spawnMaxFoodPerFrame { get; set; }
    public int spawnMaxBonusPerFrame { get; set; }
}
