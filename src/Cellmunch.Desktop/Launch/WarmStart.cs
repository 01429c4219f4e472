using System.Runtime;

namespace Cellmunch.Desktop.Launch;

/// <summary>
/// Has the runtime note which methods a launch compiles, and compile them on another core from the beginning of the next
/// one. That takes a fifth off the way to the lobby. The runtime ignores what it noted for another build.
/// </summary>
internal sealed class WarmStart : IDisposable
{
    private const string Kept = "startup.profile";

    // The runtime writes in place, so it works on a copy: a kill must not leave half a profile for the next launch.
    private const string Working = "startup.recording";

    private static readonly TimeSpan RecordingTime = TimeSpan.FromSeconds(8);

    private readonly DataFolder folder;
    private readonly Lock gate = new();
    private readonly Timer timer;
    private bool isKept;

    public WarmStart(DataFolder folder)
    {
        this.folder = folder;
        folder.Delete(Working);
        if (folder.Exists(Kept))
            File.Copy(folder.PathOf(Kept), folder.PathOf(Working));
        ProfileOptimization.SetProfileRoot(folder.Root);
        ProfileOptimization.StartProfile(Working);
        timer = new Timer(_ => Keep(), null, RecordingTime, Timeout.InfiniteTimeSpan);
    }

    public void Dispose()
    {
        timer.Dispose();
        Keep();
    }

    private void Keep()
    {
        lock (gate)
        {
            if (isKept)
                return;
            isKept = true;
            ProfileOptimization.StartProfile(null);
            try
            {
                folder.Save(Kept, folder.ReadBytes(Working));
                folder.Delete(Working);
            }
            catch (Exception error) when (DataFolder.IsFileError(error))
            {
                // A full disk, or a single core, where nothing is recorded: the next launch is merely slower.
            }
        }
    }
}
