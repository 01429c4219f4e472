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

    public Task<HttpResponse> SendAsync(HttpRequest request, Action<long> onProgress, CancellationToken cancel)
    {
        requests.Add(request);
        var fault = FaultOf(request);
        if (fault.Pieces is { } pieces)
            return Trickle(wire.SendAsync(request, _ => { }, cancel), pieces, onProgress, cancel);
        return Launch(fault, () => wire.SendAsync(request, onProgress, cancel), (fault, response) =>
        {
            var changed = fault.Change(response!);
            request.Admit(changed.Body.Length);
            return changed;
        });
    }

    public Task<ISocketLink> ConnectAsync(string url, CancellationToken cancel) =>
        Launch(FaultOf(new(url)), () => wire.ConnectAsync(url, cancel), (fault, link) =>
        {
            sockets.Add(new ScriptedSocket(url, link ?? throw new IOException("The answer is no WebSocket handshake."))
            {
                IsMuted = fault.IsSilent,
            });
            return sockets[^1];
        });

    public Task<int> PingAsync(string address, CancellationToken cancel) =>
        Launch(FaultOf(new(address)), () => wire.PingAsync(address, cancel), (_, time) => time);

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
            else if (flight.HasLanded())
            {
                flights.Remove(flight);
                flight.Land();
            }
        }
    }

    private NetworkFault FaultOf(HttpRequest request) => Faults?.Invoke(request) ?? NetworkFault.None;

    /// <summary>Hands on the server's answer a piece at a time, and lands it once the last piece is through.</summary>
    private Task<HttpResponse> Trickle(
        Task<HttpResponse> onWire, (int Bytes, double Seconds) pieces, Action<long> onProgress, CancellationToken cancel)
    {
        var start = now;
        var landed = new TaskCompletionSource<HttpResponse>();
        flights.Add(new(onWire, HasLanded, () => landed.SetFromTask(onWire)));
        return landed.Task;

        bool HasLanded()
        {
            if (cancel.IsCancellationRequested || !onWire.IsCompletedSuccessfully)
                return true;
            var total = onWire.Result.Body.Length;
            var through = Math.Min(total, pieces.Bytes * (1 + (long)Math.Floor((now - start) / pieces.Seconds)));
            onProgress(through);
            return through == total;
        }
    }

    private Task<T> Launch<T>(NetworkFault fault, Func<Task<T>> send, Func<NetworkFault, T?, T> finish)
    {
        var onWire = fault.ReachesServer ? send() : Task.FromResult<T>(default!);
        var landed = new TaskCompletionSource<T>();
        var due = now + fault.Seconds;
        flights.Add(new(onWire, () => due <= now, Land));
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

    private sealed record Flight(Task OnWire, Func<bool> HasLanded, Action Land);
}
