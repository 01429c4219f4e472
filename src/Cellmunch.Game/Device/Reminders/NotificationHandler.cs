namespace Cellmunch.Game.Device.Reminders;

// UNFINISHED: planning the reminders
public sealed class NotificationHandler : Singleton<NotificationHandler>
{
    public void CustomStart() { }
}
