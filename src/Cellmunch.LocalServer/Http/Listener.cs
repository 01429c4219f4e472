using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.AspNetCore.WebSockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Cellmunch.LocalServer.Http;

/// <summary>
/// Kestrel on a loopback port, without the generic host: that would slow the game's launch, read the machine's
/// configuration and take over the process's Ctrl+C.
/// </summary>
internal sealed class Listener(KestrelServer kestrel, int port) : IAsyncDisposable
{
    private const int MaxRequestBytes = 64 * 1024;

    public int Port => port;

    /// <summary>Listens on the port, or on any free one for 0.</summary>
    /// <exception cref="IOException">The port is taken, or the system reserves it.</exception>
    public static async Task<Listener> StartAsync(int port, RequestDelegate handle)
    {
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxRequestBytes } };
        ListenOptions? endpoint = null;
        options.Listen(IPAddress.Loopback, port, listen => (endpoint = listen).Protocols = HttpProtocols.Http1);

        var quiet = NullLoggerFactory.Instance;
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), quiet);
        var kestrel = new KestrelServer(Options.Create(options), transport, quiet);
        var webSockets = new WebSocketMiddleware(handle, Options.Create(new WebSocketOptions()), quiet);
        try
        {
            await kestrel.StartAsync(new Application(webSockets.Invoke), CancellationToken.None);
        }
        catch (SocketException error)
        {
            // Kestrel translates only "in use". Windows also reserves ranges of ports, and other ones after every boot.
            throw new IOException($"Cannot listen on port {port}: {error.Message}.", error);
        }

        return new Listener(kestrel, endpoint!.IPEndPoint!.Port);
    }

    public async ValueTask DisposeAsync()
    {
        // An already cancelled token drops open connections instead of waiting for their clients.
        await kestrel.StopAsync(new CancellationToken(canceled: true));
        kestrel.Dispose();
    }

    private sealed class Application(RequestDelegate handle) : IHttpApplication<HttpContext>
    {
        public HttpContext CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

        public Task ProcessRequestAsync(HttpContext context) => handle(context);

        public void DisposeContext(HttpContext context, Exception? exception) { }
    }
}
