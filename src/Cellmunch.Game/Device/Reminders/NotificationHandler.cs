using System.Globalization;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Device.Reminders;

/// <summary>Plans the reminders whenever the game is left, and gives the bonus of one that brings the player back.</summary>
public sealed class NotificationHandler : Singleton<NotificationHandler>
{
    public const string Id_UserReturn1 = "Id_UserReturn1";
    public const string Id_UserReturn2 = "Id_UserReturn2";
    public const string Id_UserReturn3 = "Id_UserReturn3";
    public const string Id_UserReturn4 = "Id_UserReturn4";
    public const string Id_UserReturn5 = "Id_UserReturn5";

    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly LocalizationStorage localizationStorage = null!;
    [Inject] private readonly ApplicationManager applicationManager = null!;

    public void CustomStart()
    {
        applicationManager.applicationPauseEvent += OnAppPause;
        OnAppPause(this, new(true));
    }

    public void HandleNotificationOpenedId(string id)
    {
        if (TimeUtils.GetCurrentTimeSecondsUnix() < playerProfileManager.GetLocalPushTime())
            Log.Error("#NOTIFICATION TIME WRONG");
        else if (id is Id_UserReturn3 or Id_UserReturn4)
            (playerProfileManager.CanStartWithMass400, playerProfileManager.StartWithBigMass) = (true, true);
        else if (id is Id_UserReturn5)
            playerProfileManager.ActivateVipFor1Day();
    }

    protected override void OnDestroy()
    {
        applicationManager.applicationPauseEvent -= OnAppPause;
        base.OnDestroy();
    }

    private void OnAppPause(object sender, GameEventSimpleArg<bool> isPaused)
    {
        if (!isPaused.value)
            return;

        playerProfileManager.SetLocalPushTime();
        var now = TimeUtils.GetCurrentDateTime();
        var title = localizationStorage.Translate("[localNotification_title]");
        foreach (var (id, textKey, time) in ReminderPlan.From(now, App.Host.Random))
        {
            var unixTime = TimeUtils.GetCurrentTimeSecondsUnix() + (long)(time - now).TotalSeconds;
            nativeManager.SheduleLocalNotification(
                id, title, localizationStorage.Translate(textKey), unixTime.ToString(CultureInfo.InvariantCulture), false);
        }
    }
}
