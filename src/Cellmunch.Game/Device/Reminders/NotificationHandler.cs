/*
 * Plans local reminders each time the game is paused and gives a bonus when some of them are
 * opened. CustomStart subscribes to the pause event and plans a first set at once; later pauses
 * arrive at OnAppPause, which updates the profile's push time, takes ids and times from
 * ReminderPlan and passes each to the native manager. Opening a reminder leads to
 * HandleNotificationOpenedId, which compares the clock with that push time before it changes the
 * profile.
 */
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

    private bool textInitialized;
    private string Title = "", Text_UserReturn1 = "", Text_UserReturn2 = "";
    private string Text_UserReturn3 = "", Text_UserReturn4 = "", Text_UserReturn5 = "";

    public void CustomStart()
    {
        applicationManager.applicationPauseEvent += OnAppPause;
        // Acts as a pause at start-up, so that the texts are loaded and a set of reminders exists
        // before the first real pause.
        OnAppPause(this, new(true));
    }

    public void HandleNotificationOpenedId(string id)
    {
        // A clock that reads earlier than the push time earns a log line and no bonus; an equal
        // reading passes. The first two ids fall through all branches and give nothing.
        if (TimeUtils.GetCurrentTimeSecondsUnix() < playerProfileManager.GetLocalPushTime())
            Log.Error("#NOTIFICATION TIME WRONG");
        else if (id is Id_UserReturn3 or Id_UserReturn4)
            (playerProfileManager.CanStartWithMass400, playerProfileManager.StartWithBigMass) = (true, true);
        else if (id is Id_UserReturn5)
            playerProfileManager.ActivateVipFor1Day();
    }

    protected override void OnDestroy()
    {
        // Pairs with the subscription in CustomStart, so that the event no longer reaches a
        // destroyed handler.
        applicationManager.applicationPauseEvent -= OnAppPause;
        base.OnDestroy();
    }

    /// <summary>
    /// Gives an absolute time in whole Unix seconds, dropping any fraction: at 1000, a delay of
    /// 90.7 seconds becomes "1090".
    /// </summary>
    private static string ToTimeVar(TimeSpan fromNow) =>
        (TimeUtils.GetCurrentTimeSecondsUnix() + (long)fromNow.TotalSeconds).ToString(CultureInfo.InvariantCulture);

    private void OnAppPause(object sender, GameEventSimpleArg<bool> isPaused)
    {
        if (!textInitialized)
            InitTexts();
        if (!isPaused.value)
            return;

        playerProfileManager.SetLocalPushTime();
        // The plan and the delays share this one reading, so time - now is exactly the delay that
        // the plan chose.
        var now = TimeUtils.GetCurrentDateTime();
        foreach (var (id, time) in ReminderPlan.From(now, App.Host.Random))
            nativeManager.SheduleLocalNotification(id, Title, TextOf(id), ToTimeVar(time - now), important: false);
    }

    private void InitTexts()
    {
        textInitialized = true;
        Title = localizationStorage.Translate("[localNotification_title]");
        Text_UserReturn1 = localizationStorage.Translate("[localNotification_usetReturn1]");
        Text_UserReturn2 = localizationStorage.Translate("[localNotification_usetReturn2]");
        Text_UserReturn3 = localizationStorage.Translate("[localNotification_usetReturn3]");
        Text_UserReturn4 = localizationStorage.Translate("[localNotification_usetReturn4]");
        Text_UserReturn5 = localizationStorage.Translate("[localNotification_usetReturn5]");
    }

    /// <summary>
    /// The last arm serves Id_UserReturn5 and would also take any id not listed above.
    /// </summary>
    private string TextOf(string id) => id switch
    {
        Id_UserReturn1 => Text_UserReturn1,
        Id_UserReturn2 => Text_UserReturn2,
        Id_UserReturn3 => Text_UserReturn3,
        Id_UserReturn4 => Text_UserReturn4,
        _ => Text_UserReturn5,
    };
}
