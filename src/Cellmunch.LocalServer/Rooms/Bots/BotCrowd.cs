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

    private readonly Arena _arena;
    private readonly BotRules _rules;
    private readonly Wardrobe _wardrobe;
    private readonly float[] _rungs;
    private readonly Queue<string> _freeNames;
    private Bot[] _bots;

    public BotCrowd(Arena arena, int count, BotRules rules, Wardrobe wardrobe)
    {
        (_arena, _rules, _wardrobe) = (arena, rules, wardrobe);
        _freeNames = new Queue<string>(rules.Names.OrderBy(_ => arena.Random.Next()));
        _rungs = [.. Enumerable.Range(0, count).Select(i => Rung(1 - (float)i / count))];
        _bots = [.. _rungs.Select(Spawn)];
        foreach (var bot in _bots) bot.Player.IsInvulnerable = false;
    }

    public void Step()
    {
        for (var i = _arena.Tick % DecisionPeriod; i < _bots.Length; i += DecisionPeriod)
        {
            var player = _bots[i].Player;
            if (!player.IsAlive)
            {
                if (player.KilledBy is { IsHuman: false } killer && Chance(0.3f)) Smile(killer);
                _freeNames.Enqueue(player.Looks.Name);
                _bots[i] = Spawn(MathF.Min(_rungs[i], _arena.Rules.StartMass * 2));
                continue;
            }
            _bots[i].Decide();
            Shed(player, _rungs[i]);
            if (Chance(0.002f)) Smile(player);
        }
    }

    public void Dismiss()
    {
        foreach (var bot in _bots) _arena.Leave(bot.Player);
        _bots = [];
    }

    private float Rung(float height) =>
        _rules.SmallestMass * MathF.Pow(_rules.LargestMass / _rules.SmallestMass, MathF.Pow(height, 2.6f));

    private static void Shed(Contender player, float rung)
    {
        var excess = 1 - rung / player.Mass;
        if (excess <= 0) return;
        foreach (var cell in player.Cells) cell.Mass *= 1 - excess * Shedding * DecisionPeriod * Ticks.Seconds;
    }

    private Bot Spawn(float mass)
    {
        var random = _arena.Random;
        var looks = new Looks(_freeNames.Dequeue(), Level: 1 + (int)(MathF.Pow(random.NextSingle(), 2) * 30))
        {
            Avatar = Maybe(_wardrobe.Avatars, 0.75f),
            Hat = Maybe(_wardrobe.Hats, 0.4f),
            Tie = Maybe(_wardrobe.Ties, 0.25f),
            IsVip = Chance(0.12f),
            IsNameLocked = Chance(0.15f),
        };
        var player = new Contender(looks, isHuman: false)
        {
            Pace = random.Between(0.62f, 0.85f),
            Heading = random.NextDirection(),
            MercyTicks = Ticks.In(_rules.MercySeconds),
        };
        _arena.Join(player, mass);
        return new Bot(_arena, player, new Temper(random.Between(40, 200), random.Between(0, 0.25f)), _rules);
    }

    private void Smile(Contender player) => player.Emotion = (byte)(_arena.Random.Next(SmileCount) + 2);

    private byte Maybe(IReadOnlyList<byte> items, float chance) =>
        items.Count > 0 && Chance(chance) ? _arena.Random.Pick(items) : default;

    private bool Chance(float chance) => _arena.Random.NextSingle() < chance;
}
