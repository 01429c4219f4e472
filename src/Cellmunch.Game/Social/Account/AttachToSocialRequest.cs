/*
 * Posts the stored VK user id and token, together with the device id, to the attach address. The
 * form is filled when the request is made, so the profile must already hold the login's values.
 * Apply hands the answer's player model to playerModelManager, while Refuse reports an answer that
 * could not be parsed, with its raw text.
 */
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Social.Account;

/// <summary>Links the VK account that the device is logged in to with the game account.</summary>
public sealed class AttachToSocialRequest() : ServerRequest<AttachToSocialResponce>(logPrefix: null)
{
    public void RequestAttachToSocial(Action<ServerRequestArgs>? callback)
    {
        Log.Info("Attach to social vk " + playerProfileManager.GetVKUserId());
        var form = GetBaseForm()
            .Add("social", "vk")
            .Add("deviceId", idManager.GetId())
            .Add("socialId", playerProfileManager.GetVKUserId())
            .Add("accessToken", playerProfileManager.GetVKToken())
            .Add("platform", PlatformName);
        SendRequest("/mobile/social/attach", form, callback);
    }

    protected override void Apply(AttachToSocialResponce answer)
    {
        Log.Info("Attach to social answered");
        playerModelManager.Update(answer.playerModel);
    }

    protected override ServerRequestArgs Refuse(string answer, string error) =>
        Complain("Attach to social parse error: " + answer, answer);
}

public sealed class AttachToSocialResponce : PlayerModelResponce;
