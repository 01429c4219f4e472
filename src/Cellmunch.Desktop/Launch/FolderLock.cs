namespace Cellmunch.Desktop.Launch;

/// <summary>Keeps a second copy off a data folder. The system drops the lock with the process, so it is never stale.</summary>
internal static class FolderLock
{
    /// <param name="role">"game" or "server": one of each may share a folder, since they keep different files.</param>
    public static IDisposable Take(DataFolder folder, string role)
    {
        var name = role + ".lock";
        try
        {
            return new FileStream(folder.PathOf(name), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (folder.Exists(name))
        {
            throw new LaunchException(
                ExitCode.CannotRun,
                $"another Cellmunch {role} is already using {folder.Root}; close it or pass another --data-dir.");
        }
    }
}
