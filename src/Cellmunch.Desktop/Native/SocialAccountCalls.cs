/*
 * Registers the account methods on NativeSide and reports DemoAccount's state to the game. The
 * outcome of a login comes from the dialog's callback as messages, not from the call's result.
 * OnSignedIn is the shared guard for methods that need an account, and FriendCalls uses it too.
 */
namespace Cellmunch.Desktop.Native;

/// <summary>Signing in to the social network, and its groups.</summary>
internal static class SocialAccountCalls
{
    public static void Register(NativeSide side, DemoAccount account)
    {
        side.Answer("Recieve_VkIsAuth", _ => account.IsSignedIn);
        side.On("Recieve_VkLogin", _ => side.Dialog.AskSignIn(account.Name, confirmed =>
        {
            if (confirmed)
            {
                // SignIn comes first, since it sets the flag and makes the credentials that the
                // message carries.
                var (id, token, secret) = account.SignIn();
                side.Send("vkSetUserId", $"{id}&&&{token}&&&{secret}");
                side.Send("vkSetNickName", $"{account.Name}&&&0");
            }

            // Posted after the id and name; declining gives the same "error" as a call made while
            // signed out.
            side.Send("vkCallback", confirmed ? "auth-ok" : "error");
        }));
        side.On("Recieve_VkExit", _ => account.SignOut());
        side.OnSignedIn(account, "Recieve_VkJoinGroup", arguments => account.Join(arguments.Text(0)));
        side.On("Recieve_VkCheckMemberGroup", arguments =>
            side.Send("vkCheckGroupResult", account.IsSignedIn && account.IsMemberOf(arguments.Text(0)) ? "1" : "0"));
    }

    /// <summary>Provides a method that answers with the error message while nobody is signed in.</summary>
    public static void OnSignedIn(this NativeSide side, DemoAccount account, string method, Action<NativeArguments> run) =>
        side.On(method, arguments =>
        {
            // Checked at each call, not at registration, so a later sign-in or sign-out takes
            // effect at once.
            if (account.IsSignedIn)
                run(arguments);
            else
                side.Send("vkCallback", "error");
        });
}
