/*
 * Passes the configured share texts to the native side for friend invitations and for the wall
 * post that doubles coins. The static methods forward to the singleton instance. An invitation is
 * sent and recorded at once, while a double-coins post keeps its callback and listens for social
 * messages until one settles the outcome.
 */
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Invites;

namespace Cellmunch.Game.Social.Sharing;

/// <summary>The game's two ways of sharing: inviting a friend, and a wall post that doubles a battle's coins.</summary>
public sealed partial class VKShareMng : Singleton<VKShareMng>
{
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    /// <summary>
    /// Not null while a post awaits its outcome, which is also when the listener is registered.
    /// </summary>
    private Action<bool>? _inviteUserForDoubleCoinCallback;

    /// <summary>Has a wall post and a message made for the friend, without waiting for the outcome.</summary>
    public static void HandleInviteVKUser(SocialManager.FriendInfo friend, InviteFriendsWindow.InviteType type) =>
        Instance.Invite(friend, type);

    /// <param name="callback">Told once whether the post was made.</param>
    public static void InviteUserForDoubleCoins(Action<bool> callback) => Instance.PostForDoubleCoins(callback);

    private void Invite(SocialManager.FriendInfo friend, InviteFriendsWindow.InviteType type)
    {
        var (wall, message) = type == InviteFriendsWindow.InviteType.forCoins
            ? (vk_friendsInviteWnd_wall, vk_friendsInviteWnd_msg)
            : (vk_mass400Wnd_wall, vk_mass400Wnd_msg);
        var (wallText, wallAttachment) = wall.GetShareTexts(friend._userName);
        var (messageText, messageAttachment) = message.GetShareTexts(friend._userName);
        nativeManager.vkInviteFriends(
            friend._userID, wallText, wallAttachment, messageText, messageAttachment, wall.GetFriends(), message.GetFriends());
        // Recorded right after the native call, with no outcome awaited, so the list holds friends
        // for whom an invitation was asked.
        playerProfileManager.SetInvitedFriendsIds(IdList.Add(playerProfileManager.GetInvitedFriendsIds(), friend._userID));
    }

    private void PostForDoubleCoins(Action<bool> callback)
    {
        // A call made while a post is pending finds the listener already registered and does not
        // add it twice; only the latest callback is kept.
        if (_inviteUserForDoubleCoinCallback is null)
            socialManager.AddSocialMsgListener(InviteUserForDoubleCoinsListener);
        _inviteUserForDoubleCoinCallback = callback;

        var (text, attachment) = vk_coins2xWnd_wall.GetShareTexts(null);
        nativeManager.VKPostWall(text, attachment, vk_coins2xWnd_wall.GetFriends());
    }

    private void InviteUserForDoubleCoinsListener(SocialManager.SocialMsgType message)
    {
        Log.Info("InviteUserForDoubleCoinsListener " + message);
        // A login message does not settle the post, so the listener stays for the next one.
        if (message == SocialManager.SocialMsgType.authOk)
            return;

        // Listener and field are both cleared before the callback runs, so a callback that starts
        // another post registers afresh and its own callback is not wiped. Any message but postOk
        // reports false.
        socialManager.RemoveSocialMsgListener(InviteUserForDoubleCoinsListener);
        (var callback, _inviteUserForDoubleCoinCallback) = (_inviteUserForDoubleCoinCallback, null);
        callback?.Invoke(message == SocialManager.SocialMsgType.postOk);
    }
}
