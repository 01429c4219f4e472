/*
 * Sends the game's VK requests to the platform's provider and keeps what is needed to match the
 * later answers. Operations that go through Begin leave their code for the error toast, and login
 * and wall posts also start a silence timer. Requests with a call-back store it before the native
 * call, and the message handlers invoke it. On the editor those requests are answered at once,
 * without a provider.
 */
namespace Cellmunch.Game.Device.Native;

public sealed partial class NativeManager
{
    private Action<bool>? _checkGroupResultCallback;
    private Action<bool, int>? _vkSendRequestCallback;
    private Action<bool, string>? _vkGetRequestFriendsCallback;

    /// <summary>
    /// The numbers run from 1 for PostWall to 8 for InviteFriends and are shown to the player, so
    /// inserting a name in the middle shifts the later codes.
    /// </summary>
    private enum VkAction
    {
        PostWall = 1,
        IsAuthed,
        Login,
        JoinGroup,
        LikeItem,
        RepostItem,
        GetFriendsList,
        InviteFriends,
    }

    /// <summary>The last VK operation asked for, which the error toast shows; -1 before the first.</summary>
    public int LastVkActionCode { get; private set; } = -1;

    public void VKPostWall(string message, string attachment, int friends) =>
        Begin(VkAction.PostWall).VKPostWall(message, attachment, friends);

    public bool VKIsAuthed() => Begin(VkAction.IsAuthed).VKIsAuthed();

    public void VKLogin() => Begin(VkAction.Login).VKLogin();

    public void vkJoinGroup(string id) => Begin(VkAction.JoinGroup).vkJoinGroup(id);

    public void vkLikeItem(string id, string type, string owner) => Begin(VkAction.LikeItem).vkLikeItem(id, type, owner);

    public void vkRepostItem(string id) => Begin(VkAction.RepostItem).vkRepostItem(id);

    public void vkGetFriendsList() => Begin(VkAction.GetFriendsList).vkGetFriendsList();

    public void vkInviteFriends(
        string userId, string wallText, string wallAttachment, string messageText, string messageAttachment,
        int wallFriends, int messageFriends) =>
        Begin(VkAction.InviteFriends)
            .vkInviteFriends(userId, wallText, wallAttachment, messageText, messageAttachment, wallFriends, messageFriends);

    /// <summary>
    /// Bypasses Begin, so the last action code stays that of the operation before it.
    /// </summary>
    public void vkExit() => platformNativeProvider.vkExit();

    public bool vkAppInstalledFromCatalog() => platformNativeProvider.vkAppInstalledFromCatalog();

    /// <param name="callback">Told whether the player is a member.</param>
    public void vkCheckMemberGroup(string id, Action<bool>? callback)
    {
        // The editor's provider sends no messages, so the answer has to be given here or the
        // call-back would not run.
        if (IsEditor)
        {
            callback?.Invoke(false);
            return;
        }
        // One slot: a second check before the first answer replaces the earlier call-back, which
        // is then not told.
        _checkGroupResultCallback = callback;
        platformNativeProvider.vkCheckMemberGroup(id);
    }

    /// <param name="action">"invite" or "request".</param>
    /// <param name="callback">Told whether the request was sent, and the network's result code.</param>
    public void vkSendRequest(string friend, string text, string action, Action<bool, int>? callback)
    {
        if (IsEditor)
        {
            // Reports success with code 0, so that the flow after a sent request can be tried.
            callback?.Invoke(true, 0);
            return;
        }
        (_vkSendRequestCallback, _sendRequestSilence) = (callback, 0);
        platformNativeProvider.vkSendRequest(friend, text, action);
    }

    /// <param name="type">"invite" or "request".</param>
    /// <param name="callback">Told whether the list came, and its JSON.</param>
    public void vkGetRequestFriends(string type, Action<bool, string>? callback)
    {
        if (IsEditor)
        {
            callback?.Invoke(true, EditorTestFriends.Json);
            return;
        }
        _vkGetRequestFriendsCallback = callback;
        platformNativeProvider.vkGetRequestFriends(type);
    }

    private INativeManagerProvider Begin(VkAction action)
    {
        // Runs before the provider's method is called, so an answer that arrives during the call
        // already finds the code and the timer set.
        LastVkActionCode = (int)action;
        // Zero starts the ten-second wait that OnFrame counts and vkCallback stops. The other
        // operations start no timer here.
        if (action is VkAction.Login or VkAction.PostWall)
            _callbackSilence = 0;
        return platformNativeProvider;
    }
}
