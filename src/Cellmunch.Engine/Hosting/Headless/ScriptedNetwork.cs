using Cellmunch.Engine.Net;

namespace Cellmunch.Engine.Hosting.Headless;

/// <summary>Real sockets on a stepped clock: a transfer takes one frame, unless a fault says otherwise.</summary>
public sealed class ScriptedNetwork : ITransport
{
    private readonly SystemTransport wire = new();
    private readonly List<Flight> flights = [];
    private readonly List<HttpRequest> requests = [];
    private readonly List<ScriptedSocket> sockets = [];
    private double now;

    /// <summary>Picks the fault, if any, for each request. Sockets and pings appear as a GET of their address.</summary>
    public Func<HttpRequest, NetworkFault?>? Faults { get; set; }

    /// <summary>The real time that a frame waits for a silent server before the transfer counts as stalled.</summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>Every HTTP request so far, those that met a fault included.</summary>
    public IReadOnlyList<HttpRequest> Requests => requests;

    /// <summary>Every socket that was opened so far.</summary>
    public IReadOnlyList<ScriptedSocket> Sockets => sockets;

    /// <summary>Gives a fault to every address that contains a text, until <see cref="Faults"/> is set to null.</summary>
    public void Break(string urlPart, NetworkFault fault)
    {
        var others = Faults;
        Faults = request => request.Url.Contains(urlPart, StringComparison.Ordinal) ? fault : others?.Invoke(request);
    }

    public Task<HttpResponse> SendAsync(HttpRequest request, Action onProgress, CancellationToken cancel)
    {
        requests.Add(request);
        return Launch(request, () => wire.SendAsync(request, onProgress, cancel), (fault, response) =>
        {
            var changed = fault.Change(response!);
            request.Admit(changed.Body.Length);
            return changed;
        });
    }

    public Task<ISocketLink> ConnectAsync(string url, CancellationToken cancel) =>
        Launch(new(url), () => wire.ConnectAsync(url, cancel), (fault, link) =>
        {
            sockets.Add(new ScriptedSocket(url, link ?? throw new IOException("The answer is no WebSocket handshake."))
            {
                IsMuted = fault.IsSilent,
            });
            return sockets[^1];
        });

    public Task<int> PingAsync(string address, CancellationToken cancel) =>
        Launch(new(address), () => wire.PingAsync(address, cancel), (_, time) => time);

    public void Dispose() => wire.Dispose();

    /// <summary>Waits for the wire, then lets through, in the order of sending, what is due after this much more time.</summary>
    internal void Settle(double seconds)
    {
        now += seconds;
        foreach (var flight in flights.ToArray())
        {
            if (Task.WaitAny([flight.OnWire], Patience) < 0)
            {
                flights.Remove(flight);
            }
            else if (flight.Due <= now)
            {
                flights.Remove(flight);
                flight.Land();
            }
        }
    }

    private Task<T> Launch<T>(HttpRequest request, Func<Task<T>> send, Func<NetworkFault, T?, T> finish)
    {
        var fault = Faults?.Invoke(request) ?? NetworkFault.None;
        var onWire = fault.ReachesServer ? send() : Task.FromResult<T>(default!);
        var landed = new TaskCompletionSource<T>();
        flights.Add(new(onWire, now + fault.Seconds, Land));
        return landed.Task;

        void Land()
        {
            try
            {
                var result = onWire.GetAwaiter().GetResult();
                if (fault.Error is not null)
                    (result as IDisposable)?.Dispose();
                landed.SetResult(fault.Error is null ? finish(fault, result) : throw new IOException(fault.Error));
            }
            catch (Exception error)
            {
                landed.SetException(error);
            }
        }
    }

    private sealed record Flight(Task OnWire, double Due, Action Land);
}
