/*
 * Starts the built program as a child process and talks to it from outside, through its output,
 * HTTP, signals and exit code. Start adds the temporary data folder and a bare environment to the
 * arguments. A one-minute limit cancels the waits, and the finally blocks end the child before the
 * folder is deleted.
 */
using System.Diagnostics;

namespace Cellmunch.Desktop.Tests.Launch;

/// <summary>The real executable, as a process of its own.</summary>
public sealed class ExecutableTests : LaunchTest
{
    private static readonly string Executable = Path.Combine(AppContext.BaseDirectory, "cellmunch.dll");

    /// <summary>
    /// Public and static because xUnit finds it by name for SkipUnless.
    /// </summary>
    public static bool IsLinux => OperatingSystem.IsLinux();

    [Fact(Skip = "Needs POSIX signals", SkipUnless = nameof(IsLinux))]
    public async Task Serve_prints_its_URL_answers_there_and_ends_cleanly_on_SIGTERM()
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var server = Start("serve");
        try
        {
            // Waiting for this line also waits until the server has printed its address, so the
            // port need not be known beforehand.
            var url = await server.StandardOutput.ReadLineAsync(limit.Token);
            Assert.Matches(@"^http://127\.0\.0\.1:\d+/$", url);
            // Without a proxy from the environment, the request goes straight to the loopback
            // address.
            using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            using var form = new FormUrlEncodedContent([new("platform", "android")]);
            using var answer = await client.PostAsync(url + "mobile/version", form, limit.Token);
            Assert.Contains("lastForceUpdate", await answer.Content.ReadAsStringAsync(limit.Token));

            if (!OperatingSystem.IsWindows())
                Assert.False(File.GetUnixFileMode(Folder.PathOf("server")).HasFlag(UnixFileMode.OtherExecute));

            // A plain kill sends SIGTERM, which the server can handle; Process.Kill would end it
            // by force and leave no clean exit to check.
            using var signal = Process.Start("sh", ["-c", $"kill {server.Id}"]);
            await server.WaitForExitAsync(limit.Token);
            Assert.Equal(0, server.ExitCode);
        }
        finally
        {
            server.Kill();
        }
    }

    [Fact(Skip = "Other systems always have a display", SkipUnless = nameof(IsLinux))]
    public async Task Without_a_display_there_is_one_line_and_exit_code_one()
    {
        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var game = Start();
        try
        {
            var complaint = await game.StandardError.ReadToEndAsync(limit.Token);
            await game.WaitForExitAsync(limit.Token);

            // The dot does not match a line break, so a second line of text, such as a stack
            // trace, fails the test.
            Assert.Matches("^cellmunch: cannot open a window.*\n$", complaint);
            Assert.Equal(1, game.ExitCode);
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// A null value removes DISPLAY from the inherited environment, and naming the x11 driver keeps
    /// SDL from picking another one that might work.
    /// </summary>
    private Process Start(params string[] arguments) => Process.Start(
        new ProcessStartInfo("dotnet", [Executable, .. arguments, "--data-dir", Folder.Root])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // A bare machine: no display, and an ICU library that cannot be found.
            Environment = { ["DISPLAY"] = null, ["SDL_VIDEO_DRIVER"] = "x11", ["DOTNET_SYSTEM_GLOBALIZATION_APPLOCALICU"] = "1" },
        })!;
}
