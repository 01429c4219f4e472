using System.Globalization;
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Clans.Model;

/// <summary>A war chest that has not been claimed yet.</summary>
public sealed class ClansInfoModelReward
{
    /// <summary>Sent back when claiming.</summary>
    public string label { get; set; } = "";

    /// <summary>The end of the claim period in Unix seconds.</summary>
    public string tillTime { get; set; } = "";

    public ClansInfoModelRewardReward reward { get; set; } = new();

    /// <summary>The deadline has passed by the device's clock, so the chest is lost and a claim can only be refused.</summary>
    [JsonIgnore]
    public bool HasLapsed =>
        double.TryParse(tillTime, CultureInfo.InvariantCulture, out var till) && TimeUtils.GetCurrentTimeSecondsUnix() >= till;
}

public sealed class ClansInfoModelRewardReward
{
    public ClansInfoModelRewardChest chest { get; set; } = new();
}

public sealed class ClansInfoModelRewardChest
{
    public string title { get; set; } = "";
    public string icon { get; set; } = "";
    public string iconBig { get; set; } = "";
}
