using Cellmunch.Desktop.Overlays;

namespace Cellmunch.Desktop.Native;

/// <summary>Opens the player's mail program with a letter to support.</summary>
internal static class SupportMailCalls
{
    /// <summary>A draft is a file, since a mailto address cannot carry the logs.</summary>
    public const string DraftName = "support.eml";

    public static void Register(NativeSide side) => side.On("NATIVE_Email", arguments =>
    {
        var host = side.App.Host;
        try
        {
            var draft = new MailDraft(arguments.Text(0), arguments.Text(1), arguments.Text(2));
            string[] logs = [arguments.Text(3), arguments.Text(4)];
            foreach (var path in logs.Where(path => path != "" && host.Files.Exists(path)))
                draft.Attach(Path.GetFileName(path), ReadLog(host.Files.PathOf(path)));
            host.Files.Save(DraftName, draft.ToString(), ownerOnly: true);
            if (!host.OpenFile(DraftName))
                Banners.Notice("[device_mail_saved]", host.Files.PathOf(DraftName));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The letter to support could not be written: {error.Message}");
        }
    });

    // The log is still open for writing.
    private static byte[] ReadLog(string path)
    {
        using var log = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var copy = new MemoryStream();
        log.CopyTo(copy);
        return copy.ToArray();
    }
}
