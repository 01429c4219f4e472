using System.Collections.Concurrent;
using System.Diagnostics;
using Cellmunch.Desktop;

namespace Cellmunch.Benchmarks;

/// <summary>
/// The built executable on software OpenGL, followed through its log and played through <see cref="StartupHook"/>.
/// </summary>
internal sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan ClickPause = TimeSpan.FromMilliseconds(70);

    private readonly BlockingCollection<string> log = [];
    private readonly Process process;

    public GameProcess(string dataFolder)
    {
        process = Process.Start(
            new ProcessStartInfo(Executables.Beside(typeof(DesktopGame).Assembly), ["--data-dir", dataFolder, "--lang", "en"])
            {
                RedirectStandardInput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["CELLMUNCH_VERBOSE"] = "1",
                    ["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location,
                    ["LIBGL_ALWAYS_SOFTWARE"] = "1",
                    ["SDL_VIDEO_DRIVER"] = "offscreen",
                },
            })!;
        process.ErrorDataReceived += (_, line) => log.Add(line.Data ?? "The game has ended.");
        process.BeginErrorReadLine();
    }

    /// <summary>The most bytes that the process has held in memory so far.</summary>
    public long PeakResident
    {
        get
        {
            process.Refresh();
            return process.PeakWorkingSet64;
        }
    }

    /// <summary>Moves the pointer to a screen point, and presses or releases the button there if told to.</summary>
    public void Point(Vector2 point, bool? isDown = null) =>
        process.StandardInput.WriteLine(FormattableString.Invariant($"{point.X} {point.Y} {isDown}"));

    /// <summary>
    /// Reads the log up to the next line with this text, clicking a point over and over meanwhile if given one.
    /// </summary>
    public void WaitFor(string text, Vector2? clicking = null)
    {
        var seen = new List<string>();
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience && !process.HasExited;)
        {
            if (clicking is { } point)
            {
                Point(point, isDown: true);
                Point(point, isDown: false);
            }
            while (log.TryTake(out var line, ClickPause))
            {
                if (line.Contains(text, StringComparison.Ordinal))
                    return;
                seen.Add(line);
            }
        }
        throw new InvalidOperationException($"The game never logged '{text}', but:\n{string.Join('\n', seen.TakeLast(30))}");
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(Patience))
            process.Kill();
        process.WaitForExit();
        process.Dispose();
        log.Dispose();
    }
}
