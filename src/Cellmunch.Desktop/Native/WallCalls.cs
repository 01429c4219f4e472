namespace Cellmunch.Desktop.Native;

/// <summary>Posts, likes and invitations on the social network's walls, of which only a line in the log remains.</summary>
internal static class WallCalls
{
    public static void Register(NativeSide side, DemoAccount account)
    {
        side.OnSignedIn(account, "Recieve_VkPostWall", arguments =>
            side.Dialog.AskPost(account.Name, arguments.Text(0), confirmed =>
            {
                if (confirmed)
                    Log.Info("Demo network: posted " + arguments.Text(0));
                side.Send("vkCallback", confirmed ? "post-ok" : "error");
            }));

        // No "post-ok" for these: the game would take it for the answer to a post that it is waiting for.
        side.OnSignedIn(account, "Recieve_VKInviteFriends", arguments =>
            Log.Info($"Demo network: invited {arguments.Text(0)} with {arguments.Text(1)}"));
        side.OnSignedIn(account, "Recieve_VkLikeItem", arguments => Log.Info("Demo network: liked " + arguments.Text(0)));
        side.OnSignedIn(account, "Recieve_VkRepostItem", arguments => Log.Info("Demo network: reposted " + arguments.Text(0)));
    }
}
