namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>
/// How bots treat a human of the first levels who has just come in: all of them spare it at first, and then, one by one,
/// they stop, so that a newcomer learns what a hunt is from one bot before it meets a whole room of them.
/// </summary>
/// <param name="Seconds">For so long every bot spares a newcomer.</param>
/// <param name="FadeSeconds">Over so long after that the bots that spare it dwindle to none.</param>
/// <param name="NewcomerLevels">Humans up to this level are newcomers.</param>
internal sealed record Mercy(float Seconds, float FadeSeconds, int NewcomerLevels)
{
    /// <summary>The share of bots that still spare a newcomer who has lived so many ticks: 1 at first, then down to 0.</summary>
    public float Share(int ticksLived)
    {
        var past = ticksLived * Ticks.Seconds - Seconds;
        return past <= 0 ? 1 : past >= FadeSeconds ? 0 : 1 - past / FadeSeconds;
    }
}
