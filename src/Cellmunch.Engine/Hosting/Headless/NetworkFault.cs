using System.Text;
using Cellmunch.Engine.Net;

namespace Cellmunch.Engine.Hosting.Headless;

/// <summary>What goes wrong with one request, or with one attempt to open a socket.</summary>
public sealed record NetworkFault
{
    private NetworkFault()
    {
    }

    /// <summary>Fails at once; the server hears nothing.</summary>
    public static NetworkFault Refuse { get; } = new() { ReachesServer = false, Error = "Connection refused" };

    /// <summary>Never ends; the server hears nothing.</summary>
    public static NetworkFault Stall { get; } = new() { ReachesServer = false, Seconds = double.PositiveInfinity };

    /// <summary>The server does its work, but the connection breaks before the answer is through.</summary>
    public static NetworkFault Cut { get; } = new() { Error = "The response ended prematurely." };

    /// <summary>A socket opens and its server hears it, but nothing that the server sends arrives.</summary>
    public static NetworkFault Silence { get; } = new() { IsSilent = true };

    internal bool ReachesServer { get; private init; } = true;

    internal bool IsSilent { get; private init; }

    internal double Seconds { get; private init; }

    internal string? Error { get; private init; }

    internal Func<HttpResponse, HttpResponse> Change { get; private init; } = response => response;

    /// <summary>The bytes of each piece of the answer and the seconds between pieces, when it trickles.</summary>
    internal (int Bytes, double Seconds)? Pieces { get; private init; }

    internal static NetworkFault None { get; } = new();

    /// <summary>The server does its work at once; the answer takes so many seconds of the stepped clock.</summary>
    public static NetworkFault Delay(double seconds) => new() { Seconds = seconds };

    /// <summary>
    /// The server does its work at once, and its answer comes so many bytes at a time: the first piece at once, then one
    /// piece every so many seconds of the stepped clock.
    /// </summary>
    public static NetworkFault Trickle(int bytes, double seconds) => new() { Pieces = (bytes, seconds) };

    /// <summary>Something else answers in the server's place.</summary>
    public static NetworkFault Answer(string text, int status = 200) => Answer(Encoding.UTF8.GetBytes(text), status);

    public static NetworkFault Answer(byte[] body, int status = 200) =>
        new() { ReachesServer = false, Change = _ => new(status, body) };

    /// <summary>The server's answer is changed on its way.</summary>
    public static NetworkFault Garble(Func<byte[], byte[]> change) =>
        new() { Change = response => response with { Body = change(response.Body) } };

    public static NetworkFault Rewrite(Func<string, string> change) =>
        Garble(body => Encoding.UTF8.GetBytes(change(Utf8.Decode(body))));
}
