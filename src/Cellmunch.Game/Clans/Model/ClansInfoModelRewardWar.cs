using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Model;

/// <summary>The current clan war. Times are Unix seconds.</summary>
public sealed class ClansInfoModelRewardWar
{
    public string id { get; set; } = "";
    public int startTime { get; set; }
    public int endTime { get; set; }
    public ClansInfoModelRewardWarTeam we { get; set; } = new();
    public ClansInfoModelRewardWarTeam enemy { get; set; } = new();
    public List<ClansInfoModelRewardWarTeamReward> reward { get; set; } = [];
}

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

public sealed class ClansInfoModelRewardWarTeamReward
{
    public ClansInfoModelRewardByPlace reward { get; set; } = new();

    /// <summary>Two values that bound a range of places, in either order.</summary>
    public List<int> place { get; set; } = [];

    [JsonIgnore] public bool IsRange => place is [_, _];
    [JsonIgnore] public int FirstPlace => place.Min();
    [JsonIgnore] public int LastPlace => place.Max();

    public bool Covers(int position) => IsRange && FirstPlace <= position && position <= LastPlace;
}

public sealed class ClansInfoModelRewardByPlace
{
    public ClansInfoModelRewardChest? chest { get; set; }
    public ClansInfoModelRewardResources? resources { get; set; }
}

public sealed class ClansInfoModelRewardResources
{
    public int fame { get; set; }
}
