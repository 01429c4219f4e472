/*
 * Logs the device in and takes over the player state from the answer. The form identifies the
 * device and not a user, because the user id and server key that later requests send are read from
 * playerModelManager, which this answer updates. Other requests that need the key therefore have
 * to wait for it.
 */
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Net;
using Cellmunch.Game.Device.Native;

namespace Cellmunch.Game.Backend.Account;

public sealed class LoginServerRequest()
    : ServerRequest<LoginServerResponce, LoginServerRequestArgs>(" Login  ", SuccessTest.UnlessRefused)
{
    [Inject] private readonly NativeManager nativeManager = null!;

    public void RequestLoginInfo(Action<LoginServerRequestArgs>? callback)
    {
        var form = new WebForm();
        // After a change of id the old one goes along with the new, so that the account can still
        // be found; Accept saves the new id once the login is accepted.
        if (idManager.IsSystemIdChanged)
            form.Add("oldDeviceId", idManager.GetOldIdToLogin());
        // Only Android is asked for an install referral. Elsewhere the text is empty and the field
        // is left out of the form.
        var referral = App.Current.Host.Device.Platform == Platform.Android ? nativeManager.GetInstallReferral() : "";
        if (referral.Length > 0)
            form.Add("referral", referral);

        form.Add("deviceId", idManager.GetId())
            .Add("platform", PlatformName)
            .Add("token", playerProfileManager.GetPushToken())
            .Add("locale", Locale)
            .Add("version", Version);
        SendRequest("mobile/auth", form, callback);
    }

    // The back end writes an empty map as an empty list.
    protected override LoginServerRequestArgs ParceServerAnswer(string jsonResponce) =>
        base.ParceServerAnswer(jsonResponce.Replace("\"boosters\":[]", "\"boosters\":{}"));

    protected override LoginServerRequestArgs Accept(LoginServerResponce answer)
    {
        // Not before a good answer: until then the old id is the only way back to the account.
        idManager.SaveDeviceIdToPrefs();
        playerModelManager.Update(answer.playerModel, answer.serverTime);
        return new() { responceData = answer };
    }
}

/// <summary>
/// SyncServerResponce derives from this class, so a member added here is read from sync answers
/// too, and a required one would have to be present in both.
/// </summary>
public class LoginServerResponce : PlayerModelResponce
{
    /// <summary>Unix seconds.</summary>
    public string serverTime { get; set; } = "";
}

public sealed class LoginServerRequestArgs : ServerRequestArgs
{
    public LoginServerResponce? responceData { get; init; }
}
