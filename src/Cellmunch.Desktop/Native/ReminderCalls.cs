namespace Cellmunch.Desktop.Native;

/// <summary>The reminders that bring a player back.</summary>
internal static class ReminderCalls
{
    // UNFINISHED: keep the reminders, show them when due and send NotificationOpenedId.
    public static void Register(NativeSide side) =>
        side.On("Recieve_LocalNotification", arguments => Log.Info($"Reminder {arguments.Text(0)} is not shown on the desktop"));
}
