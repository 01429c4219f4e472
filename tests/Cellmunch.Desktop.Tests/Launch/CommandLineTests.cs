/*
 * Drives the command line from argument text to exit code. Parse swaps in callbacks that capture
 * the options, so nothing is started, while Run from the base class goes through the real commands
 * on a temporary data folder and collects their complaints. The refusals tested come in two kinds:
 * exit code 2 for an option that is wrong in itself, and 1 for a folder or port that is already in
 * use.
 */
using System.Net;
using System.Net.Sockets;
using Cellmunch.Desktop.Launch;
using Cellmunch.Engine.Device;

namespace Cellmunch.Desktop.Tests.Launch;

public sealed class CommandLineTests : LaunchTest
{
    [Fact]
    public void Options_reach_their_command()
    {
        Assert.Equal(new PlayOptions("d", null, Platform.Android, null, null), Parse("--data-dir d"));
        // The lobby address gains a closing slash, and the size becomes a pair of numbers.
        Assert.Equal(
            new PlayOptions("d", "https://example.org/lobby/", Platform.Ios, "ru", (800, 600)),
            Parse("--data-dir d --lobby-url https://example.org/lobby --platform ios --lang ru --size 800x600"));
        Assert.Equal(new ServeOptions("d", null), Parse("serve --data-dir d"));
        Assert.Equal(new ServeOptions("d", 8080), Parse("serve --port 8080 --data-dir d"));
    }

    /// <summary>
    /// Some cases look almost right: "1" would pass a plain Enum.Parse, and 127.0.0.1.example.org
    /// merely begins like the loopback address, so the host has to be compared as a whole.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "--fullscreen")]
    [InlineData("--size", "--size")]
    [InlineData("--size 1280", "--size")]
    [InlineData("--size 0x0", "--size")]
    [InlineData("--lang de", "--lang")]
    [InlineData("--platform 1", "--platform")]
    [InlineData("--lobby-url http://example.org", "https")]
    [InlineData("--lobby-url http://127.0.0.1.example.org", "https")]
    [InlineData("--lobby-url /etc/passwd", "https")]
    [InlineData("serve --port 70000", "--port")]
    public void A_bad_option_gets_one_line_and_exit_code_two(string arguments, string named)
    {
        Assert.Equal(2, Run(arguments));
        Assert.Contains(named, Assert.Single(Complaints));
    }

    // As a Windows program started from Explorer, with no console to print to.
    [Theory]
    [InlineData("--help", false, "--data-dir <DIR>")]
    [InlineData("--version", false, "1.0.0")]
    [InlineData("--size 1", true, "cellmunch: --size")]
    public void With_nowhere_to_print_the_help_and_a_complaint_are_shown(string arguments, bool isComplaint, string text)
    {
        var shown = new List<(string, bool)>();
        var printed = new StringWriter();
        // One writer serves as both output and error stream, so a single check at the end covers
        // both.
        var terminal = new Terminal(printed, printed, Variables.GetValueOrDefault) { Alert = (t, c) => shown.Add((t, c)) };

        CommandLine.Run(arguments.Split(' '), terminal);

        var (alert, complains) = Assert.Single(shown);
        Assert.Contains(text, alert);
        Assert.Equal(isComplaint, complains);
        Assert.Equal("", printed.ToString());
    }

    [Fact]
    public void In_a_terminal_the_help_is_printed_there_once()
    {
        var printed = new StringWriter();

        CommandLine.Run(["--help"], new Terminal(printed, printed, Variables.GetValueOrDefault));

        // Splitting gives one piece more than there are matches, so without the first piece there
        // is one for each time the help was printed.
        Assert.Single(printed.ToString().Split("--data-dir <DIR>")[1..]);
    }

    [Theory]
    [InlineData("game", "")]
    [InlineData("server", "")]
    [InlineData("server", "serve")]
    public void A_second_copy_on_the_same_folder_is_refused(string running, string arguments)
    {
        // The lock is held until the test ends; disposing it earlier would let the second copy
        // start.
        using var first = FolderLock.Take(Folder, running);

        Assert.Equal(1, Run(arguments));
        Assert.Contains("already using", Assert.Single(Complaints));
    }

    [Fact]
    public void A_port_that_is_taken_gets_one_line()
    {
        // Port 0 lets the system choose a free port, and the listener keeps it occupied during the
        // run.
        using var other = new TcpListener(IPAddress.Loopback, 0);
        other.Start();
        var port = ((IPEndPoint)other.LocalEndpoint).Port;

        Assert.Equal(1, Run($"serve --port {port}"));
        Assert.Contains($"{port}", Assert.Single(Complaints));
    }

    /// <summary>
    /// Gives null when neither callback is reached, for instance after a bad option.
    /// </summary>
    private object? Parse(string arguments)
    {
        object? parsed = null;
        CommandLine.Run(arguments.Split(' '), Terminal, play => parsed = play, serve => parsed = serve);
        return parsed;
    }
}
