using System.Text.Json.Serialization;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Flow.Config;

/// <summary>The settings section of the configuration answer.</summary>
public sealed class ConfigData
{
    [JsonRequired] public ResourcesConfig resourcesConfig { get; set; } = new();
    [JsonRequired] public InnAppsConfig innAppsConfig { get; set; } = new();
    public AdvConfigData advConfig { get; set; } = new();
    [JsonRequired] public SocialConfigData socialConfigData { get; set; } = new();
    public ViralWindowConfig viralWindowsConfig { get; set; } = new();
    public BattleConfig battleConfig { get; set; } = new();
    public string supportEmail { get; set; } = "";
}

[Within(0)]
public sealed class InnAppsConfig
{
    /// <summary>The price in coins of each VIP duration, by its name in <see cref="VipDurationNames"/>.</summary>
    public Dictionary<string, int> coinsPrices { get; set; } = [];
}
