using Microsoft.Data.Sqlite;

namespace Cellmunch.LocalServer;

/// <summary>The running local server: the lobby, the content server and the game rooms behind one loopback port.</summary>
public sealed class LocalServerHost : IAsyncDisposable, IDisposable
{
    private const string PortSetting = "port";

    private readonly Listener listener;
    private int disposed;

    private LocalServerHost(ServerContext server, Listener listener) => (Server, this.listener) = (server, listener);

    public ServerContext Server { get; }

    /// <summary>The lobby's base URL, ending with a slash.</summary>
    public string BaseUrl => Server.BaseUrl;

    public int Port => listener.Port;

    /// <exception cref="IOException">The port asked for is taken, or the content or the database cannot be read.</exception>
    public static LocalServerHost Start(LocalServerOptions options) =>
        Task.Run(() => StartAsync(options)).GetAwaiter().GetResult();

    /// <inheritdoc cref="Start"/>
    public static async Task<LocalServerHost> StartAsync(LocalServerOptions options)
    {
        var server = new ServerContext(options);
        try
        {
            var router = server.Open();
            var listener = await ListenAsync(server, router, options.Port);
            server.BaseUrl = $"http://127.0.0.1:{listener.Port}/";
            return new LocalServerHost(server, listener);
        }
        catch (Exception error)
        {
            server.Store.Dispose();
            if (error is SqliteException unusable)
                throw server.Store.Explain(unusable);
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        foreach (var feature in Server.Features.Reverse())
            await feature.StopAsync();
        await listener.DisposeAsync();
        Server.Store.Dispose();
    }

    public void Dispose() => Task.Run(() => DisposeAsync().AsTask()).GetAwaiter().GetResult();

    // The client caches bundles by address, so a port that lasts saves it downloading them again.
    private static async Task<Listener> ListenAsync(ServerContext server, Router router, int? requiredPort)
    {
        var lastPort = server.Store.Run(tx => tx.GetSetting(PortSetting));
        Listener listener;
        try
        {
            listener = await Listener.StartAsync(requiredPort ?? (int)lastPort, router.HandleAsync);
        }
        catch (IOException) when (requiredPort is null)
        {
            listener = await Listener.StartAsync(0, router.HandleAsync);
        }

        server.Store.Run(tx => tx.SetSetting(PortSetting, listener.Port));
        return listener;
    }
}
