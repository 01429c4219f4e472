namespace Cellmunch.Game.Player.Profile;

// Counters and lists that start afresh every 24 hours. Additions reach the disk with the next save.
public sealed partial class PlayerProfile
{
    private const string KEY_SOCIAL_INVITE_COINS = "KEY_SOCIAL_INVITE_COINS_";
    private const string KEY_SOCIAL_INVITE_MASS = "KEY_SOCIAL_INVITE_MASS_";
    private const string KEY_SOCIAL_DOUBLE_COINS = "KEY_SOCIAL_DOUBLE_COINS_";
    private const string KEY_SOCIAL_RESETTIME = "KEY_SOCIAL_RESETTIME_";
    private const string KEY_FREECOINS_ADS_COUNT = "KEY_FREECOINS_ADS_COUNT";
    private const string KEY_FREECOINS_ADS_RESET = "KEY_FREECOINS_ADS_RESET";
    private const string KEY_FB_INVITED_FRIENDS_IDS = "KEY_FB_INVITED_FRIENDS_IDS";
    private const string KEY_FB_INVITED_FRIENDS_RESET = "KEY_FB_INVITED_FRIENDS_RESET";
    private const string KEY_VK_REQUEST_FRIENDS_IDS = "KEY_VK_REQUEST_FRIENDS_IDS";
    private const string KEY_VK_REQUEST_FRIENDS_RESET = "KEY_VK_REQUEST_FRIENDS_RESET";

    public int GetSocialInviteCoinsShowdTime() => SocialCounter(KEY_SOCIAL_INVITE_COINS);
    public void AddSocialInviteCoinsShowdTime() => Store.SetInt(KEY_SOCIAL_INVITE_COINS, GetSocialInviteCoinsShowdTime() + 1);

    public int GetSocialInviteMassShowdTime() => SocialCounter(KEY_SOCIAL_INVITE_MASS);
    public void AddSocialInviteMassShowdTime() => Store.SetInt(KEY_SOCIAL_INVITE_MASS, GetSocialInviteMassShowdTime() + 1);

    public int GetSocialDoubleCoinsShowdTime() => SocialCounter(KEY_SOCIAL_DOUBLE_COINS);
    public void AddSocialDoubleCoinsShowdTime() => Store.SetInt(KEY_SOCIAL_DOUBLE_COINS, GetSocialDoubleCoinsShowdTime() + 1);

    public int GetFreeCoinsAdsShowdTime()
    {
        if (ResetIfDue(KEY_FREECOINS_ADS_RESET, KEY_FREECOINS_ADS_COUNT))
            Log.Info("=== CheckNeedResetFreeCoinsAds.RESET");
        return Store.GetInt(KEY_FREECOINS_ADS_COUNT);
    }

    public void AddFreeCoinsAdsShowdTime() => Store.SetInt(KEY_FREECOINS_ADS_COUNT, GetFreeCoinsAdsShowdTime() + 1);

    /// <summary>An <see cref="IdList"/>.</summary>
    public string GetFBInvitedFriend() => DailyList(KEY_FB_INVITED_FRIENDS_RESET, KEY_FB_INVITED_FRIENDS_IDS);
    public void AddFBInvitedFriend(string id) =>
        Store.SetString(KEY_FB_INVITED_FRIENDS_IDS, IdList.Add(GetFBInvitedFriend(), id));

    /// <summary>An <see cref="IdList"/>.</summary>
    public string GetVKRequestedFriend() => DailyList(KEY_VK_REQUEST_FRIENDS_RESET, KEY_VK_REQUEST_FRIENDS_IDS);
    public void AddVKRequestedFriend(string id) =>
        Store.SetString(KEY_VK_REQUEST_FRIENDS_IDS, IdList.Add(GetVKRequestedFriend(), id));

    private static int SocialCounter(string key)
    {
        if (ResetIfDue(KEY_SOCIAL_RESETTIME, KEY_SOCIAL_INVITE_COINS, KEY_SOCIAL_INVITE_MASS, KEY_SOCIAL_DOUBLE_COINS))
            Log.Info("=== CheckNeedResetSocialWindowData.RESET");
        return Store.GetInt(key);
    }

    private static string DailyList(string resetKey, string key)
    {
        ResetIfDue(resetKey, key);
        return Store.GetString(key);
    }

    // The reset time is when the current period began. One later than now was written before the clock was wound back: the
    // period then goes on from now with what it has counted, so that winding the clock back starts no fresh day, and one
    // that was set ahead keeps its day for at most another day.
    private static bool ResetIfDue(string resetKey, params ReadOnlySpan<string> keys)
    {
        var sinceReset = TimeUtils.GetCurrentTimeSecondsUnix() - Store.GetTime(resetKey);
        if (sinceReset < 0)
            Store.SaveNow(resetKey);
        if (sinceReset < TimeUtils.SecondsInOneDay)
            return false;
        foreach (var key in keys)
            Store.DeleteKey(key);
        Store.SaveNow(resetKey);
        return true;
    }
}
