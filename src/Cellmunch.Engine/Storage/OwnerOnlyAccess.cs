using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Cellmunch.Engine.Storage;

/// <summary>
/// Folders and files that only the user who made them can open, on Windows: whatever the folder around them lets others do,
/// they inherit none of it and name nobody but the user.
/// </summary>
[SupportedOSPlatform("windows")]
internal static class OwnerOnlyAccess
{
    private const int BufferSize = 4096;

    /// <summary>Creates the folder, if it is missing, with an entry that its files and folders inherit in turn.</summary>
    public static void CreateDirectory(string path)
    {
        if (Directory.Exists(path))
            return;
        if (Path.GetDirectoryName(path) is { } parent)
            Directory.CreateDirectory(parent);
        var security = new DirectorySecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(
            User, FileSystemRights.FullControl, InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit,
            PropagationFlags.None, AccessControlType.Allow));
        new DirectoryInfo(path).Create(security);
    }

    /// <summary>Creates a new file for writing; it is the user's alone from the moment it exists.</summary>
    public static FileStream CreateFile(string path)
    {
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        security.AddAccessRule(new FileSystemAccessRule(User, FileSystemRights.FullControl, AccessControlType.Allow));
        return new FileInfo(path).Create(
            FileMode.CreateNew, FileSystemRights.Write | FileSystemRights.Synchronize, FileShare.None, BufferSize,
            FileOptions.None, security);
    }

    private static SecurityIdentifier User
    {
        get
        {
            using var identity = WindowsIdentity.GetCurrent();
            return identity.User!;
        }
    }
}
