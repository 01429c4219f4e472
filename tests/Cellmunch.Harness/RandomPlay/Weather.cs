/*
 * Decides for each request whether it meets a network fault and which one. FaultFor first settles
 * whether there is a fault at all, then rolls for its kind, counts it and returns it, or returns
 * null to leave the request alone. Severity may change between requests, while Garbles is fixed at
 * creation and limits the kinds that can be rolled.
 */
using Cellmunch.Engine.Net;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>Decides what goes wrong with each request, download and connection.</summary>
internal sealed class Weather(Random random, Action<string> note)
{
    private readonly Garbler garbler = new(random);

    /// <summary>The share of requests that meet a fault.</summary>
    public double Severity { get; set; }

    /// <summary>Off, only true answers arrive, if any.</summary>
    public bool Garbles { get; init; }

    /// <summary>
    /// Goes up when a fault is chosen, even if its effect comes later or not at all.
    /// </summary>
    public int FaultCount { get; private set; }

    public NetworkFault? FaultFor(HttpRequest request)
    {
        // The configuration comes once per start, yet holds most of what the windows rely on.
        var isPrey = Garbles && Severity > 0 && request.Url.EndsWith("configs", StringComparison.Ordinal) && random.Chance(0.3);
        // Configuration requests get two chances to fail: at severity 0.1 with garbling on, 0.3 +
        // 0.7 × 0.1 = 0.37 of them do.
        if (!isPrey && !random.Chance(Severity))
            return null;
        FaultCount++;
        var path = Uri.TryCreate(request.Url, UriKind.Absolute, out var url) ? url.AbsolutePath : request.Url;
        var seconds = random.OneOf(0.1, 0.3, 1, 3, 10);
        // Without garbling the roll is 0 to 7 and ends within the first five arms. With it, 15 to
        // 19 demand an update on a version path but garble values elsewhere, so that arm must
        // stand before the catch-all.
        return isPrey ? Garbled(garbler.Values) : random.Next(Garbles ? 20 : 8) switch
        {
            0 => Noted("refused", NetworkFault.Refuse),
            1 => Noted("stalled", NetworkFault.Stall),
            2 => Noted("cut", NetworkFault.Cut),
            3 => Noted("turned down", NetworkFault.Answer("""{"success":0,"error":"busy"}""")),
            < 8 => Noted($"delayed by {seconds} s", NetworkFault.Delay(seconds)),
            8 => Noted("answered by a proxy", NetworkFault.Answer(random.OneOf("<p>Bad gateway", "null", "{}", "[]"), 502)),
            > 14 when path.EndsWith("version", StringComparison.Ordinal) =>
                Noted("demands an update", NetworkFault.Rewrite(answer => answer.Replace("1.0.0", "99.0.0"))),
            9 => Garbled(garbler.Bytes),
            < 14 => Garbled(garbler.Structure),
            _ => Garbled(garbler.Values),
        };

        NetworkFault Noted(string what, NetworkFault fault)
        {
            note($"  {path} {what}");
            return fault;
        }

        NetworkFault Garbled(Func<byte[], byte[]> damage) => NetworkFault.Garble(body =>
        {
            var damaged = damage(body);
            // Noted only once the body has been damaged, because the description is read from the
            // garbler afterwards.
            note($"  {path} garbled: {garbler.Damage}");
            return damaged;
        });
    }
}
