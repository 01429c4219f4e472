using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;

namespace Cellmunch.Engine.Tests.Hosting;

/// <summary>A headless application on a data folder of its own.</summary>
public abstract class HostTest : IDisposable
{
    private readonly string packaged;

    /// <param name="packaged">The packaged content; by default an empty folder for the test to fill.</param>
    protected HostTest(string? packaged = null)
    {
        this.packaged = packaged ?? PathOf("packaged");
        Host = Start();
    }

    protected string Folder { get; } = Directory.CreateTempSubdirectory("cellmunch-").FullName;

    protected HeadlessHost Host { get; private set; }

    protected IEnumerable<string> Faults => Host.LogEntries.Where(entry => entry.IsFault).Select(entry => entry.Message);

    public virtual void Dispose()
    {
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string PathOf(string name) => Path.Combine(Folder, name);

    protected void Restart()
    {
        Host.Dispose();
        Host = Start();
    }

    private HeadlessHost Start() => new(new HostOptions(Folder) { PackagedDirectory = packaged });
}
