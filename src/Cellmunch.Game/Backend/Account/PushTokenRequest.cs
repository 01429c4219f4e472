using Cellmunch.Engine.Net;

namespace Cellmunch.Game.Backend.Account;

public sealed class PushTokenRequest() : ServerRequest<BaseServerResponce>(" RequestSendPushToken  ", SuccessTest.UnlessRefused)
{
    /// <summary>Fails at once without a token or before the login, which carries the token itself.</summary>
    public void RequestSendPushToken(Action<ServerRequestArgs>? callback = null)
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
