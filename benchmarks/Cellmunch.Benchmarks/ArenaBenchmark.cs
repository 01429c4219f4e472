using System.Diagnostics;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Hosting.Sdl;
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Objects;
using Cellmunch.Harness;
using Cellmunch.Harness.Arenas;

namespace Cellmunch.Benchmarks;

/// <summary>
/// A battle with 2,000 food and 100 cells in view, through the real codec, world, battle screen and renderer; then the
/// crowded arena of as many cells as the arena shows wherever they are, whose every cell bears the longest name.
/// </summary>
internal static class ArenaBenchmark
{
    private const int Food = 2000;
    private const int Cells = 100;
    private const int Growth = 4;

    // As many cells as the arena shows wherever they are, and the longest names that a room may send, of sizes at which
    // so many fill the view about once.
    private const int CrowdCells = 2048;
    private const int CrowdLargest = 36;
    private const int LongestName = 256;
    private const int WarmUpFrames = 240;
    private const int MeasuredFrames = 900;

    // The larger arena only gives a median, which needs fewer frames than a 99th percentile.
    private const int GrownFrames = 240;

    public static IEnumerable<Figure> Run()
    {
        using var window = SoftwareWindow.Open();
        var frames = Measure(Food, Cells, MeasuredFrames, window);
        var logic = MedianLogic(frames);
        var whole = frames.ConvertAll(frame => frame.Whole);
        yield return new("arena_frame_median", Figure.Percentile(whole, 0.5), "ms");
        yield return new("arena_frame_p99", Figure.Percentile(whole, 0.99), "ms");
        yield return new("arena_logic_median", logic, "ms");
        var grown = Measure(Growth * Food, Growth * Cells, GrownFrames, window);
        yield return new("arena_logic_growth", MedianLogic(grown) / logic, "times");
        yield return new("arena_alloc_per_frame", Math.Round(frames.Average(frame => frame.Bytes)), "bytes");
        var named = Measure(Food, CrowdCells, GrownFrames, window, CrowdLargest, LongestName);
        yield return new("arena_names_frame_median", Figure.Percentile(named.ConvertAll(frame => frame.Whole), 0.5), "ms");
    }

    private static double MedianLogic(List<Frame> frames) => Figure.Percentile(frames.ConvertAll(frame => frame.Logic), 0.5);

    private static List<Frame> Measure(
        int food, int cells, int count, GameWindow window, int largest = 100, int nameLength = 0)
    {
        using var game = new GameDriver().ToLobby();
        var arena = new StagedArena(game).Own(Crowd.OwnId);
        var crowd = new Crowd(food, cells, largest, nameLength);
        var frames = new List<Frame>();
        var untilTick = 0.0;
        for (var i = 0; i < WarmUpFrames + count; i++)
        {
            // The socket allocates each message that it receives, so the update's bytes count as the frame's.
            var received = 0;
            if ((untilTick -= HeadlessHost.FrameSeconds) < 0)
            {
                untilTick += Crowd.TickSeconds;
                var update = crowd.Tick();
                received = update.Length;
                arena.Queue(update);
            }

            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            arena.Step();
            var logic = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            window.PresentAndWait(game.Host.App);
            var whole = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            frames.Add(new Frame(logic, whole, GC.GetAllocatedBytesForCurrentThread() - allocated + received));
        }
        CheckInView(arena, food, cells);
        return frames[WarmUpFrames..];
    }

    /// <summary>A figure taken of a half-empty screen would be worthless.</summary>
    private static void CheckInView(StagedArena arena, int food, int cells)
    {
        var view = CameraBehaviour.Instance.GetViewRect();
        var shown = arena.Game.Host.App.Scene.FindAll<Model>().Where(model => view.Contains(model.Position)).ToList();
        var (foodShown, cellsShown) = (shown.Count(model => model.IsFood), shown.Count(model => model.IsMicrobe));
        if (foodShown < food * 0.98 || cellsShown < cells)
            throw new InvalidOperationException($"Only {foodShown} food and {cellsShown} cells were in view.");
    }

    /// <summary>Milliseconds, and bytes allocated.</summary>
    private readonly record struct Frame(double Logic, double Whole, long Bytes);
}
