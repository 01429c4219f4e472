using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Logs the device in, which fills the player models.</summary>
public sealed class SendLoginTask : BaseTask
{
    [Inject] private readonly ServerAPIMng serverAPIMng = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public override IEnumerator Execute()
    {
        playerModelManager.Init();
        var login = new WaitForServerAnswerCM<LoginServerRequestArgs>();
        serverAPIMng.loginRequest.RequestLoginInfo(login.GetCallBack);
        yield return login;

        Log.Info($"SendLoginTask complete: {login.Answer.isSuccess}");
        if (!login.Answer.isSuccess)
            throw new StartupException("The login failed", login.Answer.isUnreadable);

        // A key or an id that its rule refused leaves none in use, and every request after it would be turned down.
        var user = playerModelManager.userInfoModel;
        if (string.IsNullOrEmpty(playerModelManager.serverKey) || user.serverUserId.Length == 0)
            throw new StartupException("The login gave no key or no player id", isAnswerUnreadable: true);

        user.tutorialWindowLastShownTime = TimeUtils.GetCurrentTimeSecondsUnix();
        playerModelManager.autoAimModel.Setup();
        App.Current.Host.Services.Analytics.SetUserId(user.serverUserId);
    }
}
