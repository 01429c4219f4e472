using Cellmunch.LocalServer;

namespace Cellmunch.Desktop.Launch;

internal sealed record ServeOptions(string DataDirectory, int? Port);

/// <summary>Runs the local server alone, until a signal stops it.</summary>
internal static class ServeCommand
{
    public static void Run(ServeOptions options, Terminal terminal)
    {
        using var signals = new StopSignals();
        var folder = new DataFolder(options.DataDirectory);
        using var claim = FolderLock.Take(folder, "server");
        using var server = StartServer(folder, ConfigFile.Load(folder, terminal, runsLocalServer: true), terminal, options.Port);
        terminal.Out.WriteLine(server.BaseUrl);
        signals.Token.WaitHandle.WaitOne();
    }

    public static LocalServerHost StartServer(DataFolder folder, ClientSettings settings, Terminal terminal, int? port = null) =>
        LocalServerHost.Start(new LocalServerOptions
        {
            // It holds the device ids, and a device id is all that a login takes.
            DataFolder = new DataFolder(folder.PathOf("server")).Root,
            Cipher = new RequestCipher(settings.CipherKey, settings.CipherPrefix),
            Port = port,
            LogError = terminal.Error.WriteLine,
        });
}
