/*
 * Shows a localized logo during start-up, then offers a social login that the player may skip.
 * Showing the window hides the offer until OnLoginDone fills it in and stores the callback.
 * Skipping runs that callback directly; logging in runs a routine that ends in the same skip
 * handler, so start-up continues by one path.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.UI.SystemWindows;

/// <summary>The logo behind start-up, and afterwards the offer to sign in to the social network.</summary>
[WindowTemplate("splash_screen", IsLocalResource = true)]
public sealed partial class SplashWindow : BaseWindow
{
    private const string LOGO_RU = "mobile-splash-ru-logo";
    private const string LOGO_EN = "mobile-splash-en-logo";

    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly ServerAPIMng ServerAPIMng = null!;

    private Action? callBackSkipLogin;

    /// <summary>Shows the offer; the call-back runs once, after a skip or after the login, however that ends.</summary>
    public void OnLoginDone(Action callBackSkipLogin)
    {
        this.callBackSkipLogin = callBackSkipLogin;
        // With 50 coins configured, the label reads "+50".
        textPrize.Text = $"+{configsManager.socialConfig.coinsConnectVK}";
        iconSocial.SpriteName = socialManager.IsVkontakte() ? "vk_simple" : "fb";
        textLogin.Text = localizationStorage.Translate("[vkSplash_login]");
        offer.SetActive(true);
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        Log.Info("Start SplashWindow");
        SubscribeToEvent(loginButton, OnButtonLogin);
        SubscribeToEvent(skipButton, OnButtonSkip);
        logo.SpriteName = configsManager.internalConfig.GetLocale() == AppInternalConfig.LangIdentity.ru ? LOGO_RU : LOGO_EN;
        // This runs on every show, so OnLoginDone has to come after it, or the offer would be
        // hidden again.
        offer.SetActive(false);
    }

    private void OnButtonLogin()
    {
        loginButton.IsEnabled = false;
        coroutineManager.StartUnlessRunning(Login(), this);
    }

    private void OnButtonSkip()
    {
        (var goOn, callBackSkipLogin) = (callBackSkipLogin, null);
        // Taking the callback out of the field first makes a later skip, or a login that ends
        // after one, do nothing.
        goOn?.Invoke();
    }

    private IEnumerator Login()
    {
        uiManager.ShowPopup<LoadingWindow>();
        var login = socialManager.LogInAndWait();
        yield return login;

        // A login without a positive answer skips the server request but still reaches the
        // callback below.
        if (login.Answer)
        {
            var attached = new WaitForServerAnswerCM<ServerRequestArgs>();
            ServerAPIMng.attachToSocialRequest.RequestAttachToSocial(attached.GetCallBack);
            // Waits for the server's answer without examining it, so a failed attachment also lets
            // the player go on.
            yield return attached;
        }
        uiManager.HidePopup<LoadingWindow>();
        OnButtonSkip();
    }
}
