using Cellmunch.Desktop.Native;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Harness;

/// <summary>The device's side of the social network.</summary>
public sealed partial class GameDriver
{
    /// <summary>To send the game a message, or to replace what a native method does.</summary>
    public NativeSide Native => (NativeSide)Host.Services.Native;

    /// <summary>Confirms the sign-in or wall-post dialog.</summary>
    public void ConfirmDialog() => Press("deviceConfirm");

    public void CancelDialog() => Press("deviceCancel");

    /// <summary>Signs in to the demo account and links it, which pays the connection bonus.</summary>
    public GameDriver SignIn()
    {
        Get<SocialManager>().ProcessSocialLogin();
        ConfirmDialog();
        Get<ServerAPIMng>().attachToSocialRequest.RequestAttachToSocial(null);
        Settle();
        return this;
    }

    /// <summary>Counts the social offers as seen, so that none comes between a battle and its results.</summary>
    private void SpendSocialOffers()
    {
        var (profile, shares) = (Get<PlayerProfile>(), Get<AppConfigManager>().socialConfig.sharesBySocialPlatform.vk);
        profile.SetNoSocialWindowNormalShowdTime();
        while (profile.GetSocialInviteCoinsShowdTime() < shares?.friendsInviteWnd?.daylimit)
            profile.AddSocialInviteCoinsShowdTime();
        while (profile.GetSocialInviteMassShowdTime() < shares?.mass400Wnd?.daylimit)
            profile.AddSocialInviteMassShowdTime();
    }
}
