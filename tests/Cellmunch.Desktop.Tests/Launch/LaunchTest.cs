/*
 * Gives launch tests their own data folder, environment variables and recorded error output. Run
 * puts the folder before the given arguments.
 */
using Cellmunch.Desktop.Launch;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Desktop.Tests.Launch;

/// <summary>An empty data folder and a terminal that can be read back.</summary>
public abstract class LaunchTest : IDisposable
{
    protected DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("cellmunch-").FullName);

    protected Dictionary<string, string> Variables { get; } = [];

    protected string[] Complaints => Errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A new terminal on each read, but they share Errors and Variables, so complaints add up over
    /// a test.
    /// </summary>
    private protected Terminal Terminal => new(TextWriter.Null, Errors, Variables.GetValueOrDefault);

    private StringWriter Errors { get; } = new();

    public void Dispose()
    {
        Directory.Delete(Folder.Root, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Splits at spaces, so an argument cannot contain one; empty text adds none.
    /// </summary>
    protected int Run(string arguments) =>
        CommandLine.Run(["--data-dir", Folder.Root, .. arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries)], Terminal);
}
