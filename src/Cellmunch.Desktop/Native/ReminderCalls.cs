using System.Globalization;
using System.Text.Json;
using Cellmunch.Desktop.Overlays;

namespace Cellmunch.Desktop.Native;

/// <summary>Keeps the reminders. No desktop process waits for them: one that is due greets the next launch.</summary>
internal sealed class ReminderCalls(NativeSide side)
{
    public const string FileName = "reminders.json";

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>In the order of planning; null until the game first plans in this run.</summary>
    private List<Reminder>? planned;

    private IHost Host => side.App.Host;

    public static void Register(NativeSide side) => side.On("Recieve_LocalNotification", new ReminderCalls(side).Plan);

    private void Plan(NativeArguments arguments)
    {
        // The game first plans when it has started: it can take a bonus now, and is about to replace what has come due.
        planned ??= OfferDue(Load());
        if (!double.TryParse(arguments.Text(3), CultureInfo.InvariantCulture, out var time) || !double.IsFinite(time))
        {
            Log.Warning($"Reminder {arguments.Text(0)} has no readable time");
            return;
        }

        planned.RemoveAll(reminder => reminder.Id == arguments.Text(0));
        planned.Add(new(arguments.Text(0), arguments.Text(1), arguments.Text(2), time));
        try
        {
            Host.Files.Save(FileName, JsonSerializer.Serialize(planned));
        }
        catch (Exception error) when (DataFolder.IsFileError(error))
        {
            Log.Warning($"The reminders could not be saved: {error.Message}");
        }
    }

    /// <summary>Offers the last of those due, which is the one for the longest absence, and gives those still to come.</summary>
    private List<Reminder> OfferDue(List<Reminder> kept)
    {
        var now = Host.UtcNow.ToUnixTimeSeconds();
        if (kept.FindLast(reminder => reminder.Time <= now) is { } due)
            Banners.Reminder(due.Title, due.Text, () => side.Send("NotificationOpenedId", due.Id));
        return kept.FindAll(reminder => reminder.Time > now);
    }

    private List<Reminder> Load()
    {
        try
        {
            var text = Host.Files.Exists(FileName) ? Host.Files.ReadText(FileName) : "[]";
            return [.. JsonSerializer.Deserialize<Reminder?[]>(text, Strict)?.OfType<Reminder>() ?? []];
        }
        catch (Exception error) when (error is JsonException || DataFolder.IsFileError(error))
        {
            Log.Warning($"The kept reminders are unreadable: {error.Message}");
            return [];
        }
    }

    /// <param name="Time">Unix seconds.</param>
    private sealed record Reminder(string Id, string Title, string Text, double Time);
}
