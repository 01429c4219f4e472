namespace Cellmunch.Desktop.Native;

/// <summary>Opens the player's mail program with a letter to support.</summary>
internal static class SupportMailCalls
{
    public static void Register(NativeSide side) => side.On("NATIVE_Email", arguments =>
    {
        // A mailto address cannot carry files, so the letter names the logs for the player to attach.
        var body = string.Join("\n", arguments.Text(2), arguments.Text(3), arguments.Text(4))
            .TrimEnd().ReplaceLineEndings("\r\n");
        var recipient = Uri.EscapeDataString(arguments.Text(0)).Replace("%40", "@");
        var url = $"mailto:{recipient}?subject={Uri.EscapeDataString(arguments.Text(1))}&body={Uri.EscapeDataString(body)}";
        if (!side.App.Host.OpenUrl(url))
            Log.Warning("No mail program took the letter to support");
    });
}
