/*
 * Stores what the device knows of the player's accounts, and whom the player has invited or asked.
 * Tokens and the VK secret go to Secrets, while ids, names and the city go to Store. Invited
 * friends are one text in the IdList form, whereas waiting clans are a list kept through
 * PlayerProfileList.
 */
using Cellmunch.Engine.Storage;

namespace Cellmunch.Game.Player.Profile;

// The device's accounts elsewhere, and the people and clans that the player has asked.
public sealed partial class PlayerProfile
{
    /// <summary>
    /// These strings are the names under which values are stored, spelling included: changing one
    /// would leave a value saved under the old name unread.
    /// </summary>
    private const string KEY_VKTOKEN = "VkTolen";
    private const string KEY_VKSECRET = "KEY_VKSECRETKEY_VKSECRET";
    private const string KEY_VKUSERID = "VkUserId";
    private const string KEY_VKCITY = "KEY_VKCITY";
    private const string KEY_SOCIALPLAYERNAME = "KEY_SOCIALPLAYERNAME";
    private const string KEY_SOCIALINVITEDFRIENDSID = "KEY_SOCIALINVITEDFRIENDSID";
    private const string KEY_ICLOUDID = "iCloudID";
    private const string KEY_PUSHTOKEN = "KEY_PUSH_TOKEN_!";
    private const string KEY_WAITINGS_CLANS = "KEY_WAITING_CLANS";

    /// <summary>
    /// Looked up through App.Current at each use, so the token methods need a running app.
    /// </summary>
    private static ProtectedStorage Secrets => App.Current.Host.Secrets;

    public string GetVKToken() => Secrets.GetString(KEY_VKTOKEN);
    public void SetVKToken(string t) => Secrets.SetString(KEY_VKTOKEN, t);

    public string GetVKSecret() => Secrets.GetString(KEY_VKSECRET);
    public void SetVKSecret(string t) => Secrets.SetString(KEY_VKSECRET, t);

    public string GetVKUserId() => Store.GetString(KEY_VKUSERID);
    public void SetVKUserId(string id) => Store.SaveText(KEY_VKUSERID, id);

    /// <summary>
    /// Returns "0" while no city is stored.
    /// </summary>
    public string GetVKCity() => Store.GetString(KEY_VKCITY, "0");
    public void SetVKCity(string t) => Store.SaveText(KEY_VKCITY, t);

    public string GetSocialPlayerName() => Store.GetString(KEY_SOCIALPLAYERNAME);
    public void SetSocialPlayerName(string n) => Store.SaveText(KEY_SOCIALPLAYERNAME, n);

    /// <summary>An <see cref="IdList"/>.</summary>
    public string GetInvitedFriendsIds() => Store.GetString(KEY_SOCIALINVITEDFRIENDSID);
    /// <summary>
    /// Replaces the whole text, so a caller that adds a friend must pass the present list with the
    /// new id appended.
    /// </summary>
    public void SetInvitedFriendsIds(string ids) => Store.SaveText(KEY_SOCIALINVITEDFRIENDSID, ids);

    public string GetiCloudId() => Store.GetString(KEY_ICLOUDID);
    public void SetiCloudId(string s) => Store.SaveText(KEY_ICLOUDID, s);

    public string GetPushToken() => Secrets.GetString(KEY_PUSHTOKEN);
    public void SetPushToken(string s) => Secrets.SetString(KEY_PUSHTOKEN, s);

    public List<string> GetWaitingClansIds() => PlayerProfileList.GetList<string>(KEY_WAITINGS_CLANS);
    /// <summary>
    /// Reads the list, appends the id and writes it all back; an id added twice is listed twice.
    /// </summary>
    public void AddWaitingClansId(string id) => PlayerProfileList.SetList(KEY_WAITINGS_CLANS, [.. GetWaitingClansIds(), id]);
    /// <summary>
    /// Writes an empty list under the key rather than deleting the key.
    /// </summary>
    public void ClearWaitingClansId() => PlayerProfileList.SetList<string>(KEY_WAITINGS_CLANS, []);
}
