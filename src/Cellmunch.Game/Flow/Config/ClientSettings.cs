namespace Cellmunch.Game.Flow.Config;

/// <summary>What differs between installations. The host fills it before start-up; the game only reads it.</summary>
public sealed record ClientSettings
{
    /// <summary>Base URL of the lobby back end, ending with "/".</summary>
    public string LobbyUrl { get; set; } = "";

    /// <summary>The lobby URL that the debug start panel offers instead; empty when there is none.</summary>
    public string DevelopmentServerUrl { get; set; } = "";

    /// <summary>The request cipher's key as 32 hexadecimal digits, shared with the back end.</summary>
    public string CipherKey { get; set; } = "";

    /// <summary>The 16 decimal digits put in front of every enciphered request, shared with the back end.</summary>
    public string CipherPrefix { get; set; } = "";

    /// <summary>Base URL of the social network's public web API, ending with "/".</summary>
    public string SocialApiHost { get; set; } = "";

    /// <summary>The numeric address that the start-up network check pings.</summary>
    public string PingAddress { get; set; } = "127.0.0.1";

    /// <summary>The value that game servers expect with the map-size request.</summary>
    public uint MapSizeRequestValue { get; set; } = 1;

    /// <summary>The game services' identifier of each achievement, by the achievement's name ("LifeTime_1m").</summary>
    public Dictionary<string, string> AchievementIds { get; set; } = [];

    /// <summary>Leaves the cipher out, so that the settings can be logged.</summary>
    public override string ToString() => $"{nameof(ClientSettings)} {{ {nameof(LobbyUrl)} = {LobbyUrl} }}";
}
