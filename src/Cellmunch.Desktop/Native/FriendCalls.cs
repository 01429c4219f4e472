namespace Cellmunch.Desktop.Native;

/// <summary>The player's friends on the social network, and the app requests sent to them.</summary>
internal static class FriendCalls
{
    // UNFINISHED: friends need a signed-in account.
    public static void Register(NativeSide side)
    {
        side.On("Recieve_VKGetFriendsList", _ => side.Send("vkCallback", "error"));
        side.On("Recieve_VkGetRequestFriends", _ => side.Send("vkRequestFriendsListFail"));
        side.On("Recieve_VkSendRequest", _ => side.Send("vkRequestFriend", "0"));
    }
}
