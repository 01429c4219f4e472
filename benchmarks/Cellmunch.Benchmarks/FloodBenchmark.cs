using Cellmunch.Game.Battle;
using Cellmunch.Game.Core.StateMachine;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Objects;
using Cellmunch.Harness;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Benchmarks;

/// <summary>
/// A room that floods the client with food of new ids, 20,000 records an update and ten updates a second for a minute,
/// through the real socket and codec; the memory that the client holds at the end.
/// </summary>
internal static class FloodBenchmark
{
    private const int FoodPerUpdate = 20_000;
    private const int UpdatesPerSecond = 10;
    private const int Seconds = 60;
    private const double MB = 1e6;

    public static IEnumerable<Figure> Run()
    {
        using var game = new GameDriver().ToLobby();
        var arena = new StagedArena(game).Own(1).Send(new WorldUpdate().Cell(1, StagedArena.Side / 2f, StagedArena.Side / 2f, 100));
        var (heapBefore, residentBefore) = Memory();
        var random = new Random(1);
        var nextId = 10;
        for (var update = 0; update < UpdatesPerSecond * Seconds; update++)
        {
            var flood = new WorldUpdate();
            for (var i = 0; i < FoodPerUpdate; i++)
                flood.Food(nextId++, random.Next(StagedArena.Side), random.Next(StagedArena.Side));
            arena.Queue(flood.ToFrame());
            arena.Run(1.0 / UpdatesPerSecond);
        }
        var (heap, resident) = Memory();
        var shown = game.Host.App.Scene.FindAll<Model>().Count(model => model.IsFood);
        yield return new("flood_food_shown", shown, "food");
        yield return new("flood_food_waiting", game.Get<FSM<GlobalFSMStates>>().Room!.FoodNetworkQueue.Count, "food");
        yield return new("flood_heap_before", heapBefore / MB, "MB");
        yield return new("flood_heap_after", heap / MB, "MB");
        yield return new("flood_rss_before", residentBefore / MB, "MB");
        yield return new("flood_rss_after", resident / MB, "MB");
    }

    /// <summary>The managed heap after a full collection, and the working set of the process.</summary>
    private static (double Heap, double Resident) Memory()
    {
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        return (heap, Environment.WorkingSet);
    }
}
