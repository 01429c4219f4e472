/*
 * Turns the arguments into PlayOptions or ServeOptions and starts the game or the server with
 * them. The outer Run supplies the real commands and catches their failures; the inner one builds
 * the options, parses and invokes, taking the commands as delegates. A parse function rejects its
 * text with a FormatException, which Option records as a parse error. The inner Run throws the
 * first such error as a LaunchException, and the outer one prints it and returns its code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Cellmunch.Desktop.Launch;

/// <summary>The executable's options, and the mapping of every failure to one line and an exit code.</summary>
internal static class CommandLine
{
    private const int SmallestSide = 240;
    private const int LargestSide = 8192;

    public static int Run(string[] args, Terminal terminal)
    {
        try
        {
            return Run(args, terminal, play => PlayCommand.Run(play, terminal), serve => ServeCommand.Run(serve, terminal));
        }
        catch (Exception error) when (error is LaunchException || DataFolder.IsFileError(error))
        {
            terminal.Complain(error.Message);
            // A LaunchException brings its own code and a file error becomes CannotRun; other
            // exceptions pass through.
            return (int)(error is LaunchException known ? known.Code : ExitCode.CannotRun);
        }
    }

    public static int Run(string[] args, Terminal terminal, Action<PlayOptions> play, Action<ServeOptions> serve)
    {
        var dataDir = Option("--data-dir", "DIR", "Where the game keeps its files", ParseFolder);
        // Recursive makes the option valid after the subcommand too, as in "serve --data-dir DIR".
        dataDir.Recursive = true;
        var lobbyUrl = Option("--lobby-url", "URL", "Play on this back end instead of the local server", ServerUrl.Normalize);
        var platform = Choice("--platform", "The platform whose paths the game runs", "android", "ios", "editor");
        var language = Choice("--lang", "Stands in for the system language", "ru", "en");
        var size = Option("--size", "WxH", "The window's size", ParseSize);
        var port = Option("--port", "N", "The port to listen on; 0 picks a free one", ParsePort);

        var serveCommand = new Command("serve", "Run the local server alone; its base URL is the first line printed") { port };
        serveCommand.SetAction(given => serve(new(given.GetValue(dataDir) ?? DefaultDataDirectory(), given.GetValue(port))));

        var root = new RootCommand("Cellmunch: eat, split, grow") { dataDir, lobbyUrl, platform, language, size, serveCommand };
        // Without --platform the game runs as android; an omitted URL, language or size goes on as
        // null.
        root.SetAction(given => play(new(
            given.GetValue(dataDir) ?? DefaultDataDirectory(),
            given.GetValue(lobbyUrl),
            Enum.Parse<Platform>(given.GetValue(platform) ?? "android", ignoreCase: true),
            given.GetValue(language),
            given.GetValue(size))));

        var parsed = root.Parse(args);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException(ExitCode.BadUsage, $"{first.Message} See 'cellmunch --help'.");
        // With nowhere to print, the help and the version are shown once they are whole.
        var held = terminal.Alert is null ? null : new StringWriter();
        // The library's own handler is off so that exceptions from play and serve reach the outer
        // Run and its exit codes.
        var code = parsed.Invoke(
            new() { Output = held ?? terminal.Out, Error = terminal.Error, EnableDefaultExceptionHandler = false });
        // Nothing is held when a command ran without printing here, and then no message is shown.
        if (held?.ToString() is { Length: > 0 } text)
            terminal.Tell(text);
        return code;
    }

    /// <summary>
    /// The comparison is exact, so "EN" is refused where "en" is accepted.
    /// </summary>
    private static Option<string?> Choice(string name, string description, params string[] choices) =>
        Option(name, string.Join('|', choices), description, text => choices.Contains(text)
            ? text
            : throw new FormatException($"must be one of {string.Join(", ", choices)}"));

    private static Option<T?> Option<T>(string name, string placeholder, string description, Func<string, T> parse)
    {
        return new(name) { HelpName = placeholder, Description = description, CustomParser = Parse };

        T? Parse(ArgumentResult argument)
        {
            try
            {
                return parse(argument.Tokens[0].Value);
            }
            catch (FormatException error)
            {
                // The messages of the parse functions continue the option's name and have no full
                // stop, giving "--port must be a number from 0 to 65535."
                argument.AddError($"{name} {error.Message}.");
                return default;
            }
        }
    }

    /// <summary>
    /// A folder that does not exist yet is accepted; only blank text or the path of an existing
    /// file is refused.
    /// </summary>
    private static string ParseFolder(string text) =>
        string.IsNullOrWhiteSpace(text) || File.Exists(text) ? throw new FormatException("must name a folder") : text;

    /// <summary>
    /// "1280x720" gives two numbers within the limits. "1280" gives one part, "1280x" a null and
    /// "1280x100" a side below 240, so none of them matches.
    /// </summary>
    private static (int, int)? ParseSize(string text) =>
        text.Split('x', 'X').Select(ParseNumber).ToArray()
            is [>= SmallestSide and <= LargestSide and int width, >= SmallestSide and <= LargestSide and int height]
            ? (width, height)
            : throw new FormatException($"must look like 1280x720, each side from {SmallestSide} to {LargestSide}");

    /// <summary>
    /// No lower bound is needed, since ParseNumber never gives a negative number.
    /// </summary>
    private static int? ParsePort(string text) => ParseNumber(text) is <= ushort.MaxValue and int port
        ? port
        : throw new FormatException("must be a number from 0 to 65535");

    /// <summary>
    /// NumberStyles.None allows digits only, so "-1", "+80" and " 80" give null, as does a number
    /// too large for an int.
    /// </summary>
    private static int? ParseNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// DoNotVerify returns the path even if the folder is missing; otherwise it would come back
    /// empty and the result would be relative to the working directory.
    /// </summary>
    private static string DefaultDataDirectory() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Cellmunch");
}
