/*
 * Settles whose social login the device holds once the player is known. It runs after
 * SendLoginTask, which fills the models that linkedVkId is read from. Without a device login it
 * ends right after Init.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Links the device's social login to an unlinked player, and logs out a login that is somebody else's.</summary>
public sealed class InitSocialTask : BaseTask
{
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly ServerAPIMng serverAPIMng = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    public override IEnumerator Execute()
    {
        socialManager.Init();
        if (!nativeManager.VKIsAuthed())
            yield break;

        var linkedId = playerModelManager.socialDataModel.linkedVkId;
        if (string.IsNullOrEmpty(linkedId))
        {
            var attached = new WaitForServerAnswerCM<ServerRequestArgs>();
            serverAPIMng.attachToSocialRequest.RequestAttachToSocial(attached.GetCallBack);
            // The answer is waited for but not examined, so a refused link does not stop start-up
            // here.
            yield return attached;
        }
        else if (playerProfileManager.GetVKUserId() != linkedId)
        {
            // Only a login that differs from the linked id is dropped; a matching one needs no
            // work.
            nativeManager.vkExit();
        }
    }
}
