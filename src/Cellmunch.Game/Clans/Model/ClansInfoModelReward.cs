using System.Globalization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Model;

/// <summary>A war chest that has not been claimed yet.</summary>
public sealed class ClansInfoModelReward
{
    /// <summary>Sent back when claiming.</summary>
    public string label { get; set; } = "";

    /// <summary>The end of the claim period in Unix seconds.</summary>
    public string tillTime { get; set; } = "";

    public ClansInfoModelRewardReward reward { get; set; } = new();

    /// <summary>
    /// The deadline has passed on the server's clock, which sets it, so the chest is lost and a claim can only be refused.
    /// The device's clock may be set hours wrong.
    /// </summary>
    public bool HasLapsed(ServerTimeModel time) =>
        double.TryParse(tillTime, CultureInfo.InvariantCulture, out var till) && time.GetCorrectedUnixTime() >= till;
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
