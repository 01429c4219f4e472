using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Cellmunch.Engine.Storage;

/// <summary>
/// Folders and files that only the user who made them can open: whatever the folder around them lets others do, they
/// inherit none of it. Windows keeps that in access lists that name nobody but the user; elsewhere the file modes say it.
/// </summary>
internal static class OwnerOnlyAccess
{
    private const int BufferSize = 4096;
    private const UnixFileMode FolderModes = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private const UnixFileMode FileModes = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    /// <summary>Creates the folder, if it is missing; on Windows its files and folders inherit its entry in turn.</summary>
    public static void CreateDirectory(string path)
    {
        if (!OperatingSystem.IsWindows())
            Directory.CreateDirectory(path, FolderModes);
        else if (!Directory.Exists(path))
            CreateWindowsDirectory(path);
    }

    /// <summary>Creates a new file for writing; it is the user's alone from the moment it exists.</summary>
    public static FileStream CreateFile(string path) => OperatingSystem.IsWindows()
        ? CreateWindowsFile(path)
        : new FileStream(
            path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = FileModes });

    [SupportedOSPlatform("windows")]
    private static void CreateWindowsDirectory(string path)
    {
        if (Path.GetDirectoryName(path) is { } parent)
            Directory.CreateDirectory(parent);
        var security = new DirectorySecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(
            User, FileSystemRights.FullControl, InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit,
            PropagationFlags.None, AccessControlType.Allow));
        new DirectoryInfo(path).Create(security);
    }

    [SupportedOSPlatform("windows")]
    private static FileStream CreateWindowsFile(string path)
    {
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(User, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(
            FileMode.CreateNew, FileSystemRights.Write | FileSystemRights.Synchronize, FileShare.None, BufferSize,
            FileOptions.None, security);
    }

    [SupportedOSPlatform("windows")]
    private static SecurityIdentifier User
    {
        get
        {
            using var identity = WindowsIdentity.GetCurrent();
            return identity.User!;
        }
    }
}
