using System.Text.Json.Serialization;

namespace Cellmunch.Game.Flow.Config;

/// <summary>The answer of the version check.</summary>
public sealed class ClientUpdateConfig
{
    public string lastSoftUpdate { get; set; } = "";

    /// <summary>The oldest version that may still play.</summary>
    [JsonRequired] public string lastForceUpdate { get; set; } = "";

    /// <summary>Link to the store page.</summary>
    public string market { get; set; } = "";

    public string description { get; set; } = "";
}
