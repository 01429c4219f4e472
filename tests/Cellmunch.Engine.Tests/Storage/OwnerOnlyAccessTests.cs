/*
 * Checks that files saved with ownerOnly, and the folder for keys, stay closed to other users even
 * when the data folder is open to everyone. There is one test for Windows access lists and one for
 * Unix file modes, and the running system decides which is skipped. Both first open up the root
 * folder, then write through DataFolder and read the permissions back from the disk.
 */
using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Tests.Storage;

/// <summary>What Windows keeps in its access lists, and the file modes elsewhere.</summary>
public sealed class OwnerOnlyAccessTests : IDisposable
{
    /// <summary>
    /// The random part keeps runs apart that share the temp folder. Nothing is created yet; the
    /// tests do that with the permissions they need, so Dispose has to check that the folder
    /// exists.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "cellmunch-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// SkipUnless finds this property by its name, so it must stay public and static.
    /// </summary>
    public static bool IsWindows => OperatingSystem.IsWindows();

    public static bool IsUnix => !OperatingSystem.IsWindows();

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    [Fact(Skip = "Access lists are Windows's", SkipUnless = nameof(IsWindows))]
    [SupportedOSPlatform("windows")]
    public void In_a_folder_that_everyone_may_read_the_secrets_are_the_users_alone()
    {
        // A data folder outside the user's profile, such as one on another drive, lets every local user read what is in it.
        var everyone = new SecurityIdentifier(WellKnownSidType.WorldSid, null);
        // Both inheritance flags are needed for the rule to pass to files as well as folders below
        // the root.
        var open = new DirectorySecurity();
        open.AddAccessRule(new FileSystemAccessRule(
            everyone, FileSystemRights.FullControl, InheritanceFlags.ContainerInherit | InheritanceFlags.ObjectInherit,
            PropagationFlags.None, AccessControlType.Allow));
        new DirectoryInfo(root).Create(open);
        // This file exists before its save and already inherits access for everyone, while
        // settings.json is new, so replacing and creating are both covered.
        File.WriteAllText(Path.Combine(root, "config.json"), "{}");

        var folder = new DataFolder(root);
        folder.Save("config.json", """{ "cipherKey": "0123456789abcdef0123456789abcdef" }""", ownerOnly: true);
        folder.Save("settings.json", "{}", ownerOnly: true);
        folder.Save("analytics.jsonl", "", ownerOnly: false);
        var keys = new DataFolder(folder.PathOf("keys"));

        using var identity = WindowsIdentity.GetCurrent();
        IdentityReference[] ownerAndSystem = [identity.User!, new SecurityIdentifier(WellKnownSidType.LocalSystemSid, null)];
        // The file saved without ownerOnly is the control: it shows that the open rule really is
        // inherited, without which the checks below would prove little.
        Assert.Contains(everyone, AllowedIn(new FileInfo(folder.PathOf("analytics.jsonl")).GetAccessControl()));
        Assert.All(
            new[]
            {
                new FileInfo(folder.PathOf("config.json")).GetAccessControl(),
                new FileInfo(folder.PathOf("settings.json")).GetAccessControl(),
                (FileSystemSecurity)new DirectoryInfo(keys.Root).GetAccessControl(),
            },
            security =>
            {
                var allowed = AllowedIn(security);
                Assert.Contains(identity.User!, allowed);
                // The system account may be allowed but need not be; any identity beyond it and
                // the user fails.
                Assert.Empty(allowed.Except(ownerAndSystem));
            });
    }

    [Fact(Skip = "Windows keeps access lists instead", SkipUnless = nameof(IsUnix))]
    [UnsupportedOSPlatform("windows")]
    public void In_a_folder_that_everyone_may_write_to_the_secrets_are_the_users_alone()
    {
        Directory.CreateDirectory(root);
        // Read, write and execute for user, group and others. It is set in a separate call because
        // the umask would cut down the mode of a newly created folder.
        File.SetUnixFileMode(root, (UnixFileMode)0b111_111_111);
        var folder = new DataFolder(root);
        folder.Save("config.json", """{ "cipherKey": "0123456789abcdef0123456789abcdef" }""", ownerOnly: true);
        var keys = new DataFolder(folder.PathOf("keys"));

        // The folder has the execute bit as well, since its owner could not enter it otherwise.
        Assert.Equal(
            (UnixFileMode.UserRead | UnixFileMode.UserWrite, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute),
            (File.GetUnixFileMode(folder.PathOf("config.json")), File.GetUnixFileMode(keys.Root)));
    }

    /// <summary>
    /// Inherited rules are included because they grant access just as explicit ones do. Identities
    /// are asked for as SIDs so that they compare equal to those the test builds, and Distinct
    /// merges several rules for one identity.
    /// </summary>
    [SupportedOSPlatform("windows")]
    private static IdentityReference[] AllowedIn(FileSystemSecurity security) =>
    [
        .. security.GetAccessRules(includeExplicit: true, includeInherited: true, typeof(SecurityIdentifier))
            .Cast<FileSystemAccessRule>()
            .Where(rule => rule.AccessControlType == AccessControlType.Allow)
            .Select(rule => rule.IdentityReference)
            .Distinct(),
    ];
}
