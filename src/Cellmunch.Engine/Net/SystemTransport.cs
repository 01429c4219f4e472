using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Net.WebSockets;

namespace Cellmunch.Engine.Net;

/// <summary>The machine's real network.</summary>
internal sealed class SystemTransport : ITransport
{
    private const int MaxRedirects = 10;
    private const int PingPort = 53;

    private readonly HttpClient proxied = CreateClient(useProxy: true);
    private readonly HttpClient direct = CreateClient(useProxy: false);

    public Task<HttpResponse> SendAsync(HttpRequest request, Action<long> onProgress, CancellationToken cancel) => Task.Run(async () =>
    {
        var (url, form) = (Parse(request.Url, "http", "https"), request.Form);
        for (var hops = 0; ; hops++)
        {
            using var message = new HttpRequestMessage(form is null ? HttpMethod.Get : HttpMethod.Post, url)
            {
                Content = form is null ? null : new FormUrlEncodedContent(form),
            };
            using var response = await ClientFor(url).SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel);
            if (RedirectOf(response) is { } next)
            {
                (url, form) = Follow(url, next, form, (int)response.StatusCode, hops);
                continue;
            }

            request.Admit(response.Content.Headers.ContentLength);
            await using var stream = await response.Content.ReadAsStreamAsync(cancel);
            using var body = new MemoryStream();
            var chunk = new byte[16 << 10];
            while (await stream.ReadAsync(chunk, cancel) is > 0 and var count)
            {
                body.Write(chunk, 0, count);
                request.Admit(body.Length);
                onProgress(body.Length);
            }
            return new HttpResponse((int)response.StatusCode, body.ToArray());
        }
    }, cancel);

    public Task<ISocketLink> ConnectAsync(string url, CancellationToken cancel) => Task.Run<ISocketLink>(async () =>
    {
        var address = Parse(url, "ws", "wss");
        var socket = new ClientWebSocket();
        // Without unanswered pings to go by, a peer that vanished would look connected for many minutes.
        socket.Options.KeepAliveInterval = TimeSpan.FromSeconds(5);
        socket.Options.KeepAliveTimeout = TimeSpan.FromSeconds(Network.TimeLimit);
        await socket.ConnectAsync(address, ClientFor(address), cancel);
        return new WebSocketLink(socket);
    }, cancel);

    // An ICMP echo needs privileges on most systems. A TCP handshake does not, and even a refusal proves the route.
    public Task<int> PingAsync(string address, CancellationToken cancel) => Task.Run(async () =>
    {
        var target = new IPEndPoint(IPAddress.Parse(address), PingPort);
        if (IPAddress.IsLoopback(target.Address))
            return 0;
        using var socket = new Socket(target.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        var watch = Stopwatch.StartNew();
        try
        {
            await socket.ConnectAsync(target, cancel);
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionRefused)
        {
        }
        return (int)watch.ElapsedMilliseconds;
    }, cancel);

    public void Dispose()
    {
        proxied.Dispose();
        direct.Dispose();
    }

    private HttpClient ClientFor(Uri url) => url.IsLoopback ? direct : proxied;

    // Redirects are followed here rather than by the client, which would send a form on to any host it is pointed at.
    private static HttpClient CreateClient(bool useProxy) => new(new SocketsHttpHandler
    {
        UseProxy = useProxy,
        UseCookies = false,
        AllowAutoRedirect = false,
        AutomaticDecompression = DecompressionMethods.All,
    })
    {
        Timeout = Timeout.InfiniteTimeSpan,
    };

    private static Uri? RedirectOf(HttpResponseMessage response) =>
        (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } location
            ? new Uri(response.RequestMessage!.RequestUri!, location)
            : null;

    /// <summary>
    /// Where a redirect leads, and with what. A form holds the player's secrets, so it goes only to the origin (scheme, host
    /// and port) that it was addressed to; a 303, and a 301 or 302 of a form, turn the request into a GET, as browsers do.
    /// </summary>
    /// <exception cref="IOException">The redirect may not be followed.</exception>
    private static (Uri Url, WebForm? Form) Follow(Uri from, Uri to, WebForm? form, int status, int hops)
    {
        if (hops >= MaxRedirects)
            throw new IOException("The server redirects too often.");
        if (to.Scheme != Uri.UriSchemeHttp && to.Scheme != Uri.UriSchemeHttps)
            throw new IOException("The server redirects to an address that is neither http nor https.");
        if (from.Scheme == Uri.UriSchemeHttps && to.Scheme == Uri.UriSchemeHttp)
            throw new IOException("The server redirects from https to http.");
        if (form is not null && Uri.Compare(from, to, UriComponents.SchemeAndServer, UriFormat.Unescaped, StringComparison.OrdinalIgnoreCase) != 0)
            throw new IOException("The server redirects a form to another origin.");
        return (to, status is 307 or 308 ? form : null);
    }

    private static Uri Parse(string url, string plain, string secure) =>
        Uri.TryCreate(url, UriKind.Absolute, out var parsed) && (parsed.Scheme == plain || parsed.Scheme == secure)
            ? parsed
            : throw new UriFormatException($"The address is neither {plain} nor {secure}.");
}
