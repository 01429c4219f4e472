namespace Cellmunch.Game.Battle.Models;

/// <summary>The best players of the room, first place first.</summary>
public sealed class LeadersBoardBattleModel
{
    public List<string> leaders { get; set; } = [];
    public List<bool> vips { get; set; } = [];

    /// <summary>Counted from 1; below 1 while the player is not listed.</summary>
    public int heroPlace { get; set; }

    public string HeroName { get; set; } = "";

    public void UpdateLeaderBoard(List<string> leaders, List<bool> vips, int heroPlace, string HeroName) =>
        (this.leaders, this.vips, this.heroPlace, this.HeroName) = (leaders, vips, heroPlace, HeroName);

    public void Reset() => UpdateLeaderBoard([], [], 0, "");
}
