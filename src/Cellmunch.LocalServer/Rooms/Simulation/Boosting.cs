namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>Starts and ends boosters.</summary>
internal static class Boosting
{
    /// <summary>Whether a player picks up a pickup. Bots leave money to those who can spend it.</summary>
    public static bool MayTake(this Contender player, Booster booster) =>
        player.Looks.Level >= booster.MinLevel
        && (!booster.NeedsHat || player.Looks.Hat != 0)
        && (player.IsHuman || booster.Effect is not (BoosterEffect.Coins or BoosterEffect.Diamonds));

    public static void Apply(this Arena arena, Contender player, Booster booster, bool fromPickup = false)
    {
        switch (booster.Effect)
        {
            case BoosterEffect.IceShot or BoosterEffect.AcidShot or BoosterEffect.ThornShot:
                arena.Shoot(player, booster);
                return;
            case BoosterEffect.Feast: player.Largest.Mass += booster.Power; break;
            case BoosterEffect.Coins: player.Tally.Coins += (int)booster.Power; break;
            case BoosterEffect.Diamonds: player.Tally.Diamonds += (int)booster.Power; break;
            default:
                arena.Start(player, booster, booster.Duration);
                return;
        }
        // An instant booster is announced as one that is already over. The client announces these two pickups itself.
        if (!(fromPickup && booster.Id is (16 or 32)))
            player.BoosterStarted?.Invoke(booster, 0);
    }

    /// <summary>Switches a VIP's turbo on, or off keeping the time that is left.</summary>
    public static void ToggleTurbo(this Arena arena, Contender player)
    {
        var turbo = arena.BoosterFor(BoosterEffect.Turbo);
        if (player.Has(BoosterEffect.Turbo))
            arena.Stop(player, player.Boosters.FindIndex(active => active.Booster == turbo));
        else if (player.MayUseTurbo && player.TurboTicksUsed < turbo.Duration)
        {
            arena.Start(player, turbo, turbo.Duration - player.TurboTicksUsed);
        }
    }

    public static void ExpireBoosters(this Arena arena, Contender player)
    {
        for (var i = player.Boosters.Count - 1; i >= 0; i--)
        {
            if (player.Boosters[i].EndsAt < arena.Tick)
                arena.Stop(player, i);
            else if (player.Boosters[i].Booster.Effect == BoosterEffect.Turbo)
                player.TurboTicksUsed++;
        }
    }

    public static Booster BoosterFor(this Arena arena, BoosterEffect effect) => arena.Boosters.First(b => b.Effect == effect);

    /// <summary>Tiers of one effect run side by side, each for its own time, and the strongest of them acts.</summary>
    private static void Start(this Arena arena, Contender player, Booster booster, int ticks)
    {
        player.Boosters.RemoveAll(active => active.Booster.Id == booster.Id);
        player.Boosters.Add(new ActiveBooster(booster, arena.Tick + ticks));
        player.Boosters.Sort((a, b) => b.Booster.Power.CompareTo(a.Booster.Power));
        player.BoosterStarted?.Invoke(booster, ticks);
    }

    private static void Stop(this Arena arena, Contender player, int index)
    {
        var (booster, endsAt) = player.Boosters[index];
        player.Boosters.RemoveAt(index);
        player.BoosterStopped?.Invoke(booster, Math.Max(0, endsAt - arena.Tick));
    }
}
