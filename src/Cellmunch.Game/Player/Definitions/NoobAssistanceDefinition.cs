/*
 * Keeps the reward table and finds a reward by its number of battles; the classes below it are the
 * nested data of one entry.
 */
namespace Cellmunch.Game.Player.Definitions;

/// <summary>The rewards that new players earn by playing a number of battles.</summary>
public sealed class NoobAssistanceDefinition
{
    public Dictionary<string, NoobAssistanceItemConfigData> rewards { get; private set; } = [];

    public void SetDefs(Dictionary<string, NoobAssistanceItemConfigData> rewards) => this.rewards = rewards;

    /// <summary>
    /// Matches the exact number, not the nearest below: with rewards at 5 and 10 battles, 7 gives
    /// null. If several match, the first one enumerated wins.
    /// </summary>
    public NoobAssistanceItemConfigData? GetRevardDefByNeedGames(int needGames) =>
        rewards.Values.FirstOrDefault(item => item.needGames == needGames);
}

[Within(0)]
public sealed class NoobAssistanceItemConfigData
{
    public int needGames { get; set; }
    public NoobAssistanceRewardConfigData reward { get; set; } = new();
}

[Within(0)]
public sealed class NoobAssistanceRewardConfigData
{
    public Dictionary<string, int> resources { get; set; } = [];
    /// <summary>
    /// Null when the reward has no such part, as with the avatar below; resources is an empty table
    /// instead.
    /// </summary>
    public NoobAssistanceVIPRewardConfigData? vip { get; set; }
    public NoobAssistanceAvatarRewardConfigData? avatar { get; set; }
}

[Within(0)]
public sealed class NoobAssistanceVIPRewardConfigData
{
    public int time { get; set; }
}

public sealed class NoobAssistanceAvatarRewardConfigData
{
    public string pack { get; set; } = "";
}
