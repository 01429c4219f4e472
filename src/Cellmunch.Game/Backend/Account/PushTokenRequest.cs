using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Backend.Account;

public sealed class PushTokenRequest() : ServerRequest<BaseServerResponce>(" RequestSendPushToken  ", SuccessTest.UnlessRefused)
{
    /// <summary>Fails at once without a token or before the login, which carries the token itself.</summary>
    /// <param name="force">Makes no difference: a token that was sent before is always sent again.</param>
    public void RequestSendPushToken(Action<ServerRequestArgs>? callback = null, bool force = false)
    {
        var token = playerProfileManager.GetPushToken();
        if (token.Length == 0 || UserId.Length == 0)
        {
            callback?.Invoke(new());
            return;
        }

        var form = new WebForm()
            .Add("deviceId", idManager.GetId())
            .Add("platform", PlatformName)
            .Add("token", token)
            .Add("serverKey", playerModelManager.serverKey)
            .Add("userId", UserId);
        SendRequest("/mobile/device/token", form, callback);
    }
}
