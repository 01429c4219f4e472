using Cellmunch.Engine.Device;
using Cellmunch.Engine.Graphics;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Harness;

/// <summary>The device and the player that a driven game starts with.</summary>
public sealed record DriverOptions
{
    public string Language { get; init; } = "en";

    public Platform Platform { get; init; } = Platform.Android;

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    public string AppVersion { get; init; } = new DeviceInfo().AppVersion;

    public bool IsDebugBuild { get; init; }

    public bool HasScreenKeyboard { get; init; }

    /// <summary>Where the files that ship with the app are; null for the ones that the build put next to the tests.</summary>
    public string? PackagedDirectory { get; init; }

    /// <summary>Makes the fonts of the system for each start of the client; null for none, as on a bare machine.</summary>
    public Func<ISystemFonts>? SystemFonts { get; init; }

    /// <summary>Seeds the client's and the server's randomness.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>Off by default, so that the first day's award neither stands before the lobby nor changes the wallet.</summary>
    public bool DailyAwardDue { get; init; }

    /// <summary>Off by default, so that no offer to connect or to invite friends stands before a battle's results.</summary>
    public bool SocialOffersDue { get; init; }

    /// <summary>
    /// Server tables, by name (such as "pockets"), given as JSON in place of the built ones: a back end with other numbers.
    /// </summary>
    public IReadOnlyDictionary<string, string> ServerTables { get; init; } = new Dictionary<string, string>();

    /// <summary>Shapes the player on the server during the first login, after the starter kit was given.</summary>
    public Action<PlayerSetup>? Player { get; init; }
}
