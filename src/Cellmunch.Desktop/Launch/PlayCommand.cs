using Cellmunch.Engine.Hosting.Sdl;

namespace Cellmunch.Desktop.Launch;

internal sealed record PlayOptions(
    string DataDirectory, string? LobbyUrl, Platform Platform, string? Language, (int Width, int Height)? Size);

/// <summary>Opens the window and runs the game in it, next to a local server unless another back end was named.</summary>
internal static class PlayCommand
{
#if DEBUG
    private const bool IsDebugBuild = true;
#else
    private const bool IsDebugBuild = false;
#endif

    public static void Run(PlayOptions options, Terminal terminal)
    {
        using var signals = new StopSignals();
        var folder = new DataFolder(options.DataDirectory);
        var isLocal = options.LobbyUrl is null;
        using var gameClaim = FolderLock.Take(folder, "game");
        using var serverClaim = isLocal ? FolderLock.Take(folder, "server") : null;
        using var warmStart = new WarmStart(folder);
        var settings = ConfigFile.Load(folder, terminal, isLocal);

        // Each takes a few tenths of a second, so the server starts while the window opens.
        var starting = Task.Run(() => isLocal ? ServeCommand.StartServer(folder, settings, terminal) : null);
        using var window = OpenWindow(options.Size ?? (1280, 720));
        using var closing = signals.Token.Register(window.RequestClose);
        using var server = starting.GetAwaiter().GetResult();
        settings.LobbyUrl = options.LobbyUrl ?? server!.BaseUrl;

        var device = new DeviceInfo { Platform = options.Platform, IsDebugBuild = IsDebugBuild };
        device = device with { Language = options.Language ?? SystemLanguage.Find(terminal.Variable) ?? device.Language };
        var hostOptions = new HostOptions(folder.Root) { Device = device };
        while (RunOnce(window, hostOptions, settings, terminal, options.Size is null) == ExitRequest.Restart)
        {
        }
    }

    /// <param name="comesBackWhereLeft">Whether the window opens where it was left, as it does unless a size is given.</param>
    private static ExitRequest RunOnce(
        GameWindow window, HostOptions options, ClientSettings settings, Terminal terminal, bool comesBackWhereLeft)
    {
        using var host = new WindowHost(window, options, comesBackWhereLeft);
        // The log files are buffered; this is how to follow a running game.
        var echoesEverything = terminal.Variable("CELLMUNCH_VERBOSE") == "1";
        host.App.Logged += entry =>
        {
            if (entry.IsFault || echoesEverything)
                terminal.Error.WriteLine($"{entry.Kind}: {entry.Message}\n{entry.StackTrace}".TrimEnd());
        };
        if (host.App.Atlases.Find("mascot_happy") is { } icon)
            window.SetIcon(icon);
        DesktopGame.Start(host, settings);
        Log.Info($"Drawing with {window.Renderer} at {host.App.Screen.Width}x{host.App.Screen.Height}");
        return host.Run();
    }

    private static GameWindow OpenWindow((int Width, int Height) size)
    {
        try
        {
            return new GameWindow("Cellmunch", size.Width, size.Height);
        }
        catch (NoDisplayException error)
        {
            throw new LaunchException(ExitCode.CannotRun, $"cannot open a window: {error.Message}.");
        }
    }
}
