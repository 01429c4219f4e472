using System.Numerics;
using Cellmunch.LocalServer.Content;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Tests.Rooms;

/// <summary>An arena on the real rules that holds only what a test puts in. Places count from its centre.</summary>
internal sealed class Pond
{
    public static readonly RoomContent Content = new(new Tables(Path.Combine(AppContext.BaseDirectory, "content/server/tables")));

    public Arena Arena { get; } =
        new(Content.Table.Arena with { Food = 0, Spikes = 0, Pickups = 0 }, Content.Boosters, new Random(1));

    public static Vector2 At(float x, float y = 0) => new Vector2(Content.Table.Arena.Size / 2f) + new Vector2(x, y);

    public static Booster Booster(BoosterEffect effect) => Content.Boosters.First(booster => booster.Effect == effect);

    /// <summary>A player who lies still, faces right and is no longer invulnerable.</summary>
    public Contender Add(float mass, float x = 0, Looks? looks = null)
    {
        var player = new Contender(looks ?? new Looks("P", 20), isHuman: true) { Pace = 0 };
        Arena.Join(player, mass);
        (player.Largest.Position, player.Target, player.IsInvulnerable) = (At(x), At(x + 2000), false);
        return player;
    }

    public Contender Use(Contender player, BoosterEffect effect)
    {
        Arena.Apply(player, Booster(effect));
        return player;
    }

    public void Run(float seconds = Ticks.Seconds)
    {
        for (var i = 0; i < Ticks.In(seconds); i++)
            Arena.Step();
    }
}
