using System.Text.Json;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Social.AppRequests;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Reports one friend invited, which earns a prize, or one app request sent.</summary>
public sealed class VKSocialOnTakeRequest() : SocialProgressRequest<JsonElement>("RequestVKSocialOnTake v_data ")
{
    private SocialRequestWindow.RequestType requestType;

    private bool IsInvite => requestType == SocialRequestWindow.RequestType.invite;

    public void RequestVKSocialOnTake(SocialRequestWindow.RequestType type, string id, Action<ServerRequestArgs>? callback)
    {
        Log.Info("RequestVKSocialOnTakeId: " + id);
        // The prize of an earlier invitation is forgotten: an answer that is lost tells nothing of this one.
        if (type == SocialRequestWindow.RequestType.invite)
            SocialData.friendRequestPrizeModel = null;
        var path = type == SocialRequestWindow.RequestType.invite ? "mobile/invite/reward" : "mobile/request/after-sent";
        SendRequestEncode(path, GetCredentials().Add("vkId", id), callback, () => requestType = type);
    }

    protected override void Apply(JsonElement answer)
    {
        if (!IsInvite)
            return;
        SocialData.friendRequestPrizeModel = JsonParsingNS.GetObjectFromJson<SocialFriendRequestPrizeModel>(answer.GetRawText());
        CatchUp();
    }
}
