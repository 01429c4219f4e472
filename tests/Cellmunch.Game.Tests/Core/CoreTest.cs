using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Core.Routines;

namespace Cellmunch.Game.Tests.Core;

/// <summary>An empty application with a scheduler, on a stepped clock and in a folder of its own.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest()
    {
        Host = new(new HostOptions(Directory.CreateTempSubdirectory("cellmunch-").FullName));
        Scheduler = new();
    }

    protected HeadlessHost Host { get; }

    protected ExtendedCoroutineManager Scheduler { get; }

    /// <summary>What the code under test did, in order.</summary>
    protected List<string> Trace { get; } = [];

    protected IEnumerable<string> Faults => Host.LogEntries.Where(entry => entry.IsFault).Select(entry => entry.Message);

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Host.Files.Root, recursive: true);
        GC.SuppressFinalize(this);
    }
}
