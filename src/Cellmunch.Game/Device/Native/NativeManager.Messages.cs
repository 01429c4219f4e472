/*
 * Turns the named text messages of the native part into calls on the profile, the social manager,
 * the server and the call-backs that NativeManager holds. Receive picks the handler by message
 * name, and the handler parses its own text format. Some handlers are also called directly: the
 * silence timers use vkCallback and vkRequestFriend to make up a failure, and the iCloud request
 * can be answered without a native message. A handler that ends a timed wait must therefore clear
 * its timer.
 */
using System.Globalization;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Reminders;
using Cellmunch.Game.Flow.Identity;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Device.Native;

// The messages that the native part sends, each under the name of the method that handles it.
public sealed partial class NativeManager
{
    /// <summary>
    /// Splits the fields of the name and user id messages; vkRequestFriend uses a single ampersand
    /// instead.
    /// </summary>
    private const string Separator = "&&&";

    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] internal readonly DeviceIdManager deviceIdManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;

    public void vkCallback(string? text)
    {
        Log.Info("vkCallback " + text);
        // Null stops the timer, because adding to null stays null. Without this, a made-up error
        // would come again on the next frame, the timer still being over its limit. An unknown
        // text leaves the wait running.
        if (text is "auth-ok" or "post-ok" or "error")
            _callbackSilence = null;

        switch (text)
        {
            case "auth-ok":
                socialManager.OnSocialAuth(true);
                socialManager.OnSocialMsg(SocialManager.SocialMsgType.authOk);
                break;
            case "post-ok":
                uiManager.ShowInGameNotificationPopup(null, InGameWindowType.vkPostingOk);
                socialManager.OnSocialMsg(SocialManager.SocialMsgType.postOk);
                break;
            case "error":
                // The player may still be waiting behind this popup, so it goes before the error
                // is shown.
                uiManager.HidePopup<LoadingWindow>();
                uiManager.ShowInGameNotificationPopup(null, InGameWindowType.vkError, LastVkActionCode);
                socialManager.OnSocialAuth(false);
                socialManager.OnSocialMsg(SocialManager.SocialMsgType.error);
                break;
        }
    }

    public void vkSetNickName(string text)
    {
        // Needs exactly two fields: "Ann&&&Riga" gives the name Ann and the city Riga, while "Ann"
        // alone or a third field is logged and changes nothing.
        if (text.Split(Separator) is not [var name, var city])
        {
            Log.Warning("vkSetNickName.IncorrentString: " + text);
            return;
        }
        Log.Info("vkSetNickName." + name);
        Log.Info("vkSetCity." + city);
        playerProfileManager.SetSocialPlayerName(name);
        playerProfileManager.SetVKCity(city);
        // The social name fills an empty user name but does not replace one that is already set.
        if (string.IsNullOrEmpty(playerModelManager.userInfoModel.userName))
            playerModelManager.userInfoModel.SetUserName(name);
    }

    // The text carries credentials, so it is never logged.
    public void vkSetUserId(string text)
    {
        // Exactly three fields are needed; with any other number nothing is stored and the login
        // is not announced.
        if (text.Split(Separator) is not [var id, var token, var secret])
        {
            Log.Warning("vkSetUserId.IncorrentString: ");
            return;
        }
        Log.Info("vkSetUserId." + id);
        playerProfileManager.SetVKUserId(id);
        playerProfileManager.SetVKToken(token);
        playerProfileManager.SetVKSecret(secret);
        // Comes last, so that whatever reacts to the login finds the id, token and secret already
        // in the profile.
        socialManager.OnVkLoggined();
    }

    public void vkCheckGroupResult(string text)
    {
        // Cleared first, so that a call-back may ask about another group.
        var callback = _checkGroupResultCallback;
        _checkGroupResultCallback = null;
        // "1" means member; any other text counts as not a member.
        callback?.Invoke(text == "1");
    }

    public void vkInvitibleFriends(string json) => socialManager.OnVKFriendsListGetted(json);

    public void vkRequestFriend(string text)
    {
        Log.Info("vkRequestFriend " + text);
        // Stopped even when nobody listens, or OnFrame would make up a failure for a request that
        // has been answered.
        _sendRequestSilence = null;
        if (_vkSendRequestCallback is null)
            return;
        var parts = text.Split('&');
        Log.Info("vkRequestFriend _vkSendRequestCallback " + (parts.Length == 2 ? string.Join('/', parts) : parts[0]));
        // The text is a result with an optional code. "1&5" gives (true, 5) and "1" gives (true,
        // 0); "0", which the silence timer sends, gives (false, 0). In "1&x" the code cannot be
        // read, so the call-back gets (false, 0) in spite of the 1.
        var isReadable = int.TryParse(parts.Length == 2 ? parts[1] : "0", CultureInfo.InvariantCulture, out var code);
        _vkSendRequestCallback(isReadable && parts[0] == "1", code);
    }

    public void vkRequestFriendsList(string json) => _vkGetRequestFriendsCallback?.Invoke(true, json);

    public void vkRequestFriendsListFail(string _) => _vkGetRequestFriendsCallback?.Invoke(false, "");

    public void NotificationTokenRecieved(string token)
    {
        if (string.IsNullOrEmpty(token))
            return;
        // Stored first, so the token is kept even when no server key exists yet and nothing is
        // sent now.
        playerProfileManager.SetPushToken(token);
        // A token that comes during start-up, when requests may not be ready, goes out with the login.
        if (playerModelManager.serverKey is not null)
            serverApiManager.pushTokenRequest.RequestSendPushToken();
    }

    public void NotificationOpenedId(string id) => NotificationHandler.Instance.HandleNotificationOpenedId(id);

    public void iCloudIdRecieved(string id)
    {
        // An empty id keeps the one already known, but the call-back below still runs, so a
        // waiting caller learns that the answer has come.
        if (!string.IsNullOrEmpty(id))
            _iCloudId = id;
        _callbackICloudId?.Invoke();
    }

    public void OldUUIDRecieved(string _) { }

    private void Receive(string message, string text)
    {
        // The names come from nameof, so renaming a handler also changes the message it answers
        // to, and the native sender must follow. A new handler needs its own line here; an
        // unlisted message is logged and dropped.
        Action<string> handler = message switch
        {
            nameof(vkCallback) => vkCallback,
            nameof(vkSetNickName) => vkSetNickName,
            nameof(vkSetUserId) => vkSetUserId,
            nameof(vkCheckGroupResult) => vkCheckGroupResult,
            nameof(vkInvitibleFriends) => vkInvitibleFriends,
            nameof(vkRequestFriend) => vkRequestFriend,
            nameof(vkRequestFriendsList) => vkRequestFriendsList,
            nameof(vkRequestFriendsListFail) => vkRequestFriendsListFail,
            nameof(NotificationTokenRecieved) => NotificationTokenRecieved,
            nameof(NotificationOpenedId) => NotificationOpenedId,
            nameof(iCloudIdRecieved) => iCloudIdRecieved,
            nameof(OldUUIDRecieved) => OldUUIDRecieved,
            _ => _ => Log.Warning("Unknown native message " + message),
        };
        handler(text);
    }
}
