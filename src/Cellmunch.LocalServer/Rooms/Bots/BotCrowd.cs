using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Bots;

/// <summary>
/// The bots of a room. Each holds one rung of a ladder of masses, many small and a few large, and sheds what it gains
/// beyond it. So however long a room has run, a newcomer finds prey, peers and giants, and a top that can be reached.
/// </summary>
internal sealed class BotCrowd
{
    /// <summary>A bot decides once in so many ticks, which is also its reaction time.</summary>
    private const int DecisionPeriod = 5;

    /// <summary>The share of the mass above its rung that a bot sheds in a second.</summary>
    private const float Shedding = 0.2f;

    private const int SmileCount = 9;

    private readonly Arena arena;
    private readonly BotRules rules;
    private readonly Wardrobe wardrobe;
    private readonly float[] rungs;
    private readonly Queue<string> freeNames;
    private Bot[] bots;

    public BotCrowd(Arena arena, int count, BotRules rules, Wardrobe wardrobe)
    {
        (this.arena, this.rules, this.wardrobe) = (arena, rules, wardrobe);
        freeNames = new Queue<string>(rules.Names.OrderBy(_ => arena.Random.Next()));
        rungs = [.. Enumerable.Range(0, count).Select(i => Rung(1 - (float)i / count))];
        bots = [.. rungs.Select(Spawn)];
        foreach (var bot in bots)
            bot.Player.IsInvulnerable = false;
    }

    public void Step()
    {
        for (var i = arena.Tick % DecisionPeriod; i < bots.Length; i += DecisionPeriod)
        {
            var player = bots[i].Player;
            if (!player.IsAlive)
            {
                if (player.KilledBy is { IsHuman: false } killer && Chance(0.3f))
                    Smile(killer);
                freeNames.Enqueue(player.Looks.Name);
                bots[i] = Spawn(MathF.Min(rungs[i], arena.Rules.StartMass * 2));
                continue;
            }
            bots[i].Decide();
            Shed(player, rungs[i]);
            if (Chance(0.002f))
                Smile(player);
        }
    }

    public void Dismiss()
    {
        foreach (var bot in bots)
            arena.Leave(bot.Player);
        bots = [];
    }

    private float Rung(float height) =>
        rules.SmallestMass * MathF.Pow(rules.LargestMass / rules.SmallestMass, MathF.Pow(height, 2.6f));

    private static void Shed(Contender player, float rung)
    {
        var excess = 1 - rung / player.Mass;
        if (excess <= 0)
            return;
        foreach (var cell in player.Cells)
            cell.Mass *= 1 - excess * Shedding * DecisionPeriod * Ticks.Seconds;
    }

    private Bot Spawn(float mass)
    {
        var random = arena.Random;
        var looks = new Looks(freeNames.Dequeue(), Level: 1 + (int)(MathF.Pow(random.NextSingle(), 2) * 30))
        {
            Avatar = Maybe(wardrobe.Avatars, 0.75f),
            Hat = Maybe(wardrobe.Hats, 0.4f),
            Tie = Maybe(wardrobe.Ties, 0.25f),
            IsVip = Chance(0.12f),
            IsNameLocked = Chance(0.15f),
        };
        var player = new Contender(looks, isHuman: false)
        {
            Pace = random.Between(0.62f, 0.85f),
            Heading = random.NextDirection(),
            Mercy = rules.Mercy,
            Patience = random.NextSingle(),
        };
        arena.Join(player, mass);
        return new Bot(arena, player, new Temper(random.Between(40, 200), random.Between(0, 0.25f)));
    }

    // A smile shows even over an invisible cell, and would give it away.
    private void Smile(Contender player)
    {
        var smile = (byte)(arena.Random.Next(SmileCount) + 2);
        if (!player.Has(BoosterEffect.Invisibility))
            player.Emotion = smile;
    }

    private byte Maybe(IReadOnlyList<byte> items, float chance) =>
        items.Count > 0 && Chance(chance) ? arena.Random.Pick(items) : default;

    private bool Chance(float chance) => arena.Random.NextSingle() < chance;
}
