/*
 * Appends each event to a file as a line of JSON, and moves the file aside once a write takes it
 * past MaxBytes. The first file error stops the recording for as long as this object lives.
 */
using System.Text.Json;

namespace Cellmunch.Desktop.Services;

/// <summary>Analytics that never leave the machine: one JSON line per event, in a file of bounded size.</summary>
internal sealed class AnalyticsFile(IHost host) : IAnalytics
{
    public const string Name = "analytics.jsonl";

    private const int MaxBytes = 200_000;

    private string? userId;
    private bool hasFailed;

    public void SetUserId(string? id) => userId = id;

    public void DesignEvent(string name, double? value = null)
    {
        if (hasFailed)
            return;
        try
        {
            // JSON has no number for NaN or infinity, so those become null; a missing value passes
            // the test as 0 and stays null.
            value = double.IsFinite(value ?? 0) ? value : null;
            if (Append(JsonSerializer.SerializeToUtf8Bytes(new { time = host.UtcNow, userId, name, value })) > MaxBytes)
                host.Files.Move(Name, Name + ".old");
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            hasFailed = true;
            Log.Warning($"Analytics are off for this run: {error.Message}");
        }
    }

    private long Append(byte[] line)
    {
        // Closed on return, before the caller moves the file.
        using var file = host.Files.OpenAppend(Name);
        file.Write([.. line, (byte)'\n']);
        return file.Position;
    }
}
