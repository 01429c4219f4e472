using System.Diagnostics;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.World.Objects;
using Cellmunch.Harness;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Benchmarks;

/// <summary>
/// An arena at its bound of cells: ejected mass far out of view, of which the arena shows 2,048 and keeps the rest until
/// it comes into view, while the room sends only the player's cell; against the same arena with only the 2,048 that it
/// shows. The time of a frame that brings a world update, its logic alone since what is kept is never drawn, and the
/// memory that each kept record takes.
/// </summary>
internal static class HeldBackBenchmark
{
    private const int ShownAnywhere = 2048;
    private const int Bound = 8 * ShownAnywhere;
    private const int OwnId = 1;
    private const int WarmUpUpdates = 100;
    private const int MeasuredUpdates = 600;

    public static IEnumerable<Figure> Run()
    {
        // The player's cell is one of the cells that the arena shows.
        var (kept, keptBytes) = Measure(Bound - 1);
        var (none, noneBytes) = Measure(ShownAnywhere - 1);
        yield return new("held_update_frame_median", Figure.Percentile(kept, 0.5), "ms");
        yield return new("held_update_frame_p99", Figure.Percentile(kept, 0.99), "ms");
        yield return new("held_none_update_frame_median", Figure.Percentile(none, 0.5), "ms");
        yield return new("held_none_update_frame_p99", Figure.Percentile(none, 0.99), "ms");
        yield return new("held_bytes_per_kept_record", Math.Round((keptBytes - noneBytes) / (Bound - ShownAnywhere)), "bytes");
    }

    /// <summary>The times of the frames that bring an update, in milliseconds, and the heap that the mass added.</summary>
    private static (List<double> Frames, double Bytes) Measure(int mass)
    {
        using var game = new GameDriver().ToLobby();
        var middle = StagedArena.Side / 2f;
        var arena = new StagedArena(game).Own(OwnId).Send(new WorldUpdate().Cell(OwnId, middle, middle, 100));
        var heapBefore = GC.GetTotalMemory(forceFullCollection: true);
        var random = new Random(1);
        var flood = new WorldUpdate();
        for (var id = 10; id < 10 + mass; id++)
            flood.Mass(id, middle * (1.2f + random.NextSingle() * 0.7f), middle * (0.2f + random.NextSingle() * 1.6f));
        arena.Send(flood);
        var bytes = GC.GetTotalMemory(forceFullCollection: true) - heapBefore;
        var shown = game.Host.App.Scene.FindAll<Model>().Count(model => model.IsMicrobe);
        if (shown != ShownAnywhere)
            throw new InvalidOperationException($"The arena shows {shown} cells.");

        var frames = new List<double>();
        var ownCell = new WorldUpdate().Cell(OwnId, middle, middle, 100).ToFrame();
        for (var update = 0; update < WarmUpUpdates + MeasuredUpdates; update++)
        {
            arena.Queue(ownCell);
            var started = Stopwatch.GetTimestamp();
            arena.Step();
            frames.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
            // Twenty updates a second.
            arena.Step(2);
        }
        return (frames[WarmUpUpdates..], bytes);
    }
}
