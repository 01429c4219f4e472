namespace Cellmunch.Desktop.Native;

/// <summary>Signing in to the social network, and its groups.</summary>
internal static class SocialAccountCalls
{
    // UNFINISHED: the sign-in dialog and the session; until then nobody is signed in and every attempt fails.
    public static void Register(NativeSide side)
    {
        side.Answer("Recieve_VkIsAuth", _ => false);
        side.On("Recieve_VkLogin", _ => side.Send("vkCallback", "error"));
        side.On("Recieve_VkExit", _ => { });
        side.On("Recieve_VkJoinGroup", _ => side.Send("vkCallback", "error"));
        side.On("Recieve_VkCheckMemberGroup", _ => side.Send("vkCheckGroupResult", "0"));
    }
}
