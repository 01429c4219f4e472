namespace Cellmunch.LocalServer;

/// <summary>Everything the local server takes from outside.</summary>
public sealed record LocalServerOptions
{
    /// <summary>
    /// Where the database lives; created when missing, with the access that the folder around it gives. The database holds
    /// the device ids, and a device id is all that a login takes: the host hands over a folder open to its owner only.
    /// </summary>
    public required string DataFolder { get; init; }

    /// <summary>The cipher of the enciphered requests; the client must hold the same key and prefix.</summary>
    public required RequestCipher Cipher { get; init; }

    /// <summary>The built content: the folder that holds <c>tables</c> and <c>static</c>.</summary>
    public string ContentFolder { get; init; } = BuiltContent;

    /// <summary>The port to insist on. Without one the server takes the port of its last run, or else any free one.</summary>
    public int? Port { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    /// <summary>Told of the server's own faults, on any thread. Refusals are answers, not faults.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Where the build puts the content, next to the executable.</summary>
    public static string BuiltContent => Path.Combine(AppContext.BaseDirectory, "content", "server");
}
