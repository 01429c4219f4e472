/*
 * Holds one side of a clan war, with GetFullName joining code and name as in ClanModel.
 */
namespace Cellmunch.Game.Clans.Model;

public sealed class ClansInfoModelRewardWarTeam
{
    public int points { get; set; }
    public string id { get; set; } = "";
    public string code { get; set; } = "";
    public string name { get; set; } = "";
    public string pic { get; set; } = "";
    public int level { get; set; }

    public string GetFullName() => $"[{code}] {name}";
}
