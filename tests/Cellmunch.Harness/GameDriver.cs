using Cellmunch.Desktop;
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Hosting;
using Cellmunch.Game.Core;
using Cellmunch.Game.Flow.Config;
using Cellmunch.LocalServer;

namespace Cellmunch.Harness;

/// <summary>
/// The whole client on the headless host, talking over real sockets to a local server of its own. Both run on one
/// stepped clock, so nothing happens between two calls. Disposing it fails if an error was logged that nobody expected.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    private readonly RequestCipher cipher = RequestCipher.CreateRandom();

    /// <summary>Starts the server and the client in an empty data folder. No frame has run yet.</summary>
    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new();
        StartServer();
        StartClient();
    }

    /// <summary>Changes take effect at the next <see cref="Restart"/>.</summary>
    public DriverOptions Options { get; set; }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("cellmunch-").FullName;

    public SteppedClock Clock { get; } = new(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The host of the current run; a restart replaces it.</summary>
    public HeadlessHost Host { get; private set; } = null!;

    /// <summary>The current run's traffic: what was sent, and <c>Break</c> to make requests fail.</summary>
    public ScriptedNetwork Wire => Host.Wire;

    public bool HasQuit => Host.App.ExitRequest == ExitRequest.Quit;

    /// <summary>One of the client's managers.</summary>
    public T Get<T>() where T : class
    {
        Host.App.MakeCurrent();
        return ApplicationManager.Resolve<T>();
    }

    /// <summary>Ends the client and starts it again on the same data and server, with a healthy network.</summary>
    public GameDriver Restart()
    {
        var setAhead = Host.ClockSetAhead;
        Host.Dispose();
        StartClient();
        Host.ClockSetAhead = setAhead;
        return this;
    }

    public void Dispose()
    {
        Host.Dispose();
        StopServer();
        Directory.Delete(DataFolder, recursive: true);
        ThrowOnUnexpectedErrors();
    }

    private void StartClient()
    {
        var device = new DeviceInfo
        {
            Platform = Options.Platform,
            Language = Options.Language,
            AppVersion = Options.AppVersion,
            IsDebugBuild = Options.IsDebugBuild,
            HasScreenKeyboard = Options.HasScreenKeyboard,
        };
        var settings = new ClientSettings
        {
            LobbyUrl = serverHost.BaseUrl,
            CipherKey = cipher.Key,
            CipherPrefix = cipher.Prefix,
        };

        var hostOptions = new HostOptions(DataFolder)
        {
            Device = device,
            Width = Options.Width,
            Height = Options.Height,
            SystemFonts = Options.SystemFonts?.Invoke(),
        };
        if (Options.PackagedDirectory is { } packaged)
            hostOptions = hostOptions with { PackagedDirectory = packaged };
        Host = new(hostOptions, Clock, Options.Seed);
        Host.App.Logged += Collect;
        Host.KeepRoomsInStep(() => Server);
        DesktopGame.Start(Host, settings);
    }
}
