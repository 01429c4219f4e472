/*
 * Remembers launches, battles played and which windows were shown, each under its own key in
 * Store. Moments are written with SaveNow and read with GetTime. What counts as "shown" differs by
 * window: a key that exists, a counter, or an entry in a list parted by semicolons. RecordLaunch
 * shifts the launch times, which the two launch getters then read.
 */
namespace Cellmunch.Game.Player.Profile;

// Launches, battles played, and the windows that show only once or rarely.
public sealed partial class PlayerProfile
{
    private const string KEY_LAST_PLAYED_APP_VERSION = "LastAppVersion";
    private const string KEY_LAST_LOAD_BUNDLES_SUCCESS = "KEY_LAST_LOAD_BUNDLES_SUCCESS";
    private const string KEY_FIRSTLAUCN = "FirstLaunchTime";
    private const string KEY_LASTLAUNCHTIME = "KEY_LASTLAUNCHTIME";
    private const string KEY_CURRENTLAUNCHTIME = "KEY_CURRENTLAUNCHTIME";
    private const string KEY_LOCALPUSH_TIME = "LOCAL_PUSH_TIME";
    private const string KEY_RATEWSHOWN = "RateWindwodShown";
    private const string KEY_PUSHWINSHOWNTIME = "AllowWindowgPushShown";
    private const string KEY_NOSOCIALWIN_NORMINTENVAL = "KEY_NOSOCIALWIN_NORMINTENVAL";
    private const string KEY_GAMESPLAYED = "KEY_GAMES_PLAYED_5";
    private const string KEY_GAMESPLAYEDSHOWED = "KEY_GAMESPLAYEDSHOWED_9";

    public string GetLastPlayedVersion() => Store.GetString(KEY_LAST_PLAYED_APP_VERSION);
    public void SetLastPlayedVersion(string version) => Store.SaveText(KEY_LAST_PLAYED_APP_VERSION, version);

    /// <summary>
    /// Only a stored 1 counts as success.
    /// </summary>
    public bool GetLastLoadBundlesStatus() => Store.GetInt(KEY_LAST_LOAD_BUNDLES_SUCCESS) == 1;
    public void SetLastLoadBundlesStatus(bool status) => Store.SaveFlag(KEY_LAST_LOAD_BUNDLES_SUCCESS, status);

    /// <summary>
    /// Reading also writes: when the stored time is 0, the present moment is saved as the first
    /// launch, and later calls return that same time. The result is therefore the time of the first
    /// call, so calling this late would date the first launch late.
    /// </summary>
    public double GetFirstLaunchTime()
    {
        if (Store.GetTime(KEY_FIRSTLAUCN) == 0)
            Store.SaveNow(KEY_FIRSTLAUCN);
        return Store.GetTime(KEY_FIRSTLAUCN);
    }

    public double GetLastLaunchTime() => Store.GetTime(KEY_LASTLAUNCHTIME);
    public double GetCurrentLaunchTime() => Store.GetTime(KEY_CURRENTLAUNCHTIME);

    /// <summary>When the reminders were last scheduled.</summary>
    public double GetLocalPushTime() => Store.GetTime(KEY_LOCALPUSH_TIME);
    public void SetLocalPushTime() => Store.SaveNow(KEY_LOCALPUSH_TIME);

    /// <summary>
    /// The existence of the key is the answer; the time saved under it is not read here.
    /// </summary>
    public bool GetRateAppWindowShown() => Store.HasKey(KEY_RATEWSHOWN);
    public void SetRateAppWindowShown() => Store.SaveNow(KEY_RATEWSHOWN);

    /// <summary>How often the push-permission window was shown; the largest integer once the player has agreed.</summary>
    public int GetAllowPushShownTime() => Store.GetInt(KEY_PUSHWINSHOWNTIME);
    /// <summary>
    /// The 1L makes the sum a long. Once the player has agreed, 2147483647 + 1 is cut back to
    /// 2147483647; in int arithmetic it could wrap to a negative number and lose the mark of
    /// agreement.
    /// </summary>
    public void SetAllowPushShownTime() =>
        Store.SaveInt(KEY_PUSHWINSHOWNTIME, int.CreateSaturating(GetAllowPushShownTime() + 1L));
    public void SetAllowPushAllowed() => Store.SaveInt(KEY_PUSHWINSHOWNTIME, int.MaxValue);

    public double GetNoSocialWindowNormalShowdTime() => Store.GetTime(KEY_NOSOCIALWIN_NORMINTENVAL);
    public void SetNoSocialWindowNormalShowdTime() => Store.SaveNow(KEY_NOSOCIALWIN_NORMINTENVAL);

    public int GetNormalLenghtRoundGamesPlayed() => Store.GetInt(KEY_GAMESPLAYED);
    /// <summary>
    /// Overwrites the count, so the caller passes the new total and not an increment.
    /// </summary>
    public void SetNormalLenghtRoundGamesPlayed(int games) => Store.SaveInt(KEY_GAMESPLAYED, games);

    /// <summary>Whether the award window for this number of battles has been shown.</summary>
    public bool GetRoundGamesPlayedShowed(int round) =>
        Store.GetString(KEY_GAMESPLAYEDSHOWED).Split(';').Contains(DecimalText.Of(round));

    /// <summary>
    /// Puts a semicolon before each number, so 5 and then 10 give ";5;10". The check splits at the
    /// semicolons and compares whole entries, so 1 is not found in 10, and the empty piece before
    /// the first semicolon matches no number.
    /// </summary>
    public void SetRoundGamesPlayedShowed(int round) =>
        Store.SaveText(KEY_GAMESPLAYEDSHOWED, $"{Store.GetString(KEY_GAMESPLAYEDSHOWED)};{DecimalText.Of(round)}");

    /// <summary>
    /// Meant to run once per launch: a second call would make this launch's own time the last
    /// launch time.
    /// </summary>
    private void RecordLaunch()
    {
        // The old current time must be copied before SaveNow overwrites it, or both keys would
        // hold this launch.
        Store.SetString(KEY_LASTLAUNCHTIME, DecimalText.Of(GetCurrentLaunchTime()));
        Store.SaveNow(KEY_CURRENTLAUNCHTIME);
    }
}
