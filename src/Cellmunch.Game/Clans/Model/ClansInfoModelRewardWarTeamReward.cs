using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Model;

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
