using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Cellmunch.Harness;

namespace Cellmunch.Stress;

/// <summary>The real executable in a real window on the current X display. Disposing it sends SIGKILL.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly Process process;
    private readonly ConcurrentQueue<string> log = [];

    public RealGame(string dataFolder)
    {
        var executable = Path.Combine(AppContext.BaseDirectory, "cellmunch");
        process = Process.Start(new ProcessStartInfo(executable, ["--data-dir", dataFolder, "--lang", "en"])
        {
            RedirectStandardError = true,
            Environment = { ["CELLMUNCH_VERBOSE"] = "1", ["SDL_VIDEO_DRIVER"] = "x11", ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        process.ErrorDataReceived += (_, line) => log.Enqueue(line.Data ?? "");
        process.BeginErrorReadLine();
    }

    public IEnumerable<string> Errors => log.Where(line => line.Split(':')[0] is "Error" or "Assert" or "Exception");

    private string Window => field ??= Xdotool($"search --sync --onlyvisible --pid {process.Id}").Trim();

    /// <summary>The size of the window's inside, in pixels: the game shrinks it to fit a small screen.</summary>
    public (int Width, int Height) Size
    {
        get
        {
            var geometry = Xdotool($"getwindowgeometry --shell {Window}").Split('\n')
                .Select(line => line.Split('='))
                .Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
            return (geometry["WIDTH"], geometry["HEIGHT"]);
        }
    }

    /// <summary>How many lines of the log contain a text.</summary>
    public int Count(string text) => log.Count(line => line.Contains(text, StringComparison.Ordinal));

    /// <param name="point">Pixels from the window's upper left corner.</param>
    public void Click(Vector2 point) => Xdotool($"mousemove --window {Window} {(int)point.X} {(int)point.Y} click --delay 0 1");

    /// <summary>Clicks until it has had its effect: a window takes no clicks while it is still easing in.</summary>
    public void ClickUntil(Vector2 point, Func<bool> hasWorked) => WaitUntil(() =>
    {
        Thread.Sleep(450);
        if (!hasWorked())
            Click(point);
        return Within(TimeSpan.FromSeconds(3), hasWorked);
    });

    public void ClickUntilLogged(Vector2 point, string text)
    {
        var before = Count(text);
        ClickUntil(point, () => Count(text) > before);
    }

    public void WaitUntil(Func<bool> condition)
    {
        if (!Within(Patience, () => process.HasExited || condition()) || process.HasExited)
            throw new DriverException($"The game has ended or hangs:\n{string.Join('\n', log.TakeLast(20))}");
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static bool Within(TimeSpan limit, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); clock.Elapsed < limit; Thread.Sleep(20))
        {
            if (condition())
                return true;
        }
        return false;
    }

    private static string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
