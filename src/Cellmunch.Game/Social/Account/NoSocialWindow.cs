/*
 * Offers the VK login and, once it succeeds, links the VK account to the game account. OnShow
 * wires the buttons, records the showing in the profile and chooses between the coin prize and the
 * plain picture. The connect button starts Connect, which waits for the login, then for the
 * server, and closes the window whatever the outcome.
 */
using System.Collections;
using Cellmunch.Engine.Device;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Social.Account;

/// <summary>Asks a player who is not logged in to connect the social network. The bonus is the back end's to give.</summary>
[WindowTemplate("no_social_window", InBattle = true)]
public sealed partial class NoSocialWindow : BaseWindow
{
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnClose, Close);
        SubscribeToEvent(_btnConnect, OnButtonConnect);
        playerProfileManager.SetNoSocialWindowNormalShowdTime();

        // The flag is true until the server says otherwise, so no coins are promised too early.
        var isBonusTaken = playerModelManager.socialDataModel.socialLoginBonusGetted;
        _lblCoinPrize.Text = $"+{configsManager.socialConfig.coinsConnectVK}";
        _divCoinPrize.SetActive(!isBonusTaken);
        _noCoins.SetActive(isBonusTaken);
    }

    private void OnButtonConnect()
    {
        if (App.Host.Device.Platform == Platform.Editor)
            Close();
        else
            coroutineManager.StartUnlessRunning(Connect(), this);
    }

    private IEnumerator Connect()
    {
        var login = socialManager.LogInAndWait();
        yield return login;

        if (login.Answer)
        {
            var attached = new WaitForServerAnswerCM<ServerRequestArgs>();
            serverApiManager.attachToSocialRequest.RequestAttachToSocial(checkout.Change(attached.GetCallBack));
            yield return attached;
        }

        // Both waits take time, and the window may have been closed meanwhile.
        if (IsShown)
            Close();
    }

    private void Close() => uiManager.HideWindow<NoSocialWindow>();
}
