namespace Cellmunch.Desktop.Native;

/// <summary>Posts, likes and invitations on the social network's walls.</summary>
internal static class WallCalls
{
    // UNFINISHED: posting needs a signed-in account.
    public static void Register(NativeSide side)
    {
        string[] methods = ["Recieve_VkPostWall", "Recieve_VKInviteFriends", "Recieve_VkLikeItem", "Recieve_VkRepostItem"];
        foreach (var method in methods)
            side.On(method, _ => side.Send("vkCallback", "error"));
    }
}
