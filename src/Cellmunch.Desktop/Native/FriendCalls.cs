/*
 * Registers the friend methods on NativeSide; they answer with a message to the game, not a return
 * value, and take their data from DemoAccount.
 */
namespace Cellmunch.Desktop.Native;

/// <summary>The player's friends on the social network, and the app requests sent to them.</summary>
internal static class FriendCalls
{
    public static void Register(NativeSide side, DemoAccount account)
    {
        side.OnSignedIn(account, "Recieve_VKGetFriendsList", _ =>
            side.Send("vkInvitibleFriends", account.FriendList(friend => !friend.Plays)));
        side.On("Recieve_VkGetRequestFriends", arguments =>
        {
            // "request" selects the friends who play, and another text those who do not.
            if (account.IsSignedIn)
                side.Send("vkRequestFriendsList", account.FriendList(friend => friend.Plays == (arguments.Text(0) == "request")));
            else
                side.Send("vkRequestFriendsListFail");
        });
        // No request is delivered; the answer depends only on the sign-in and on whether the id is
        // a friend's.
        side.On("Recieve_VkSendRequest", arguments =>
            side.Send("vkRequestFriend", account.IsSignedIn && account.HasFriend(arguments.Text(0)) ? "1&0" : "0&0"));
    }
}
