/*
 * Sends friends' ids to one of two progress endpoints and stores the answer in the shared social
 * data, where Apply picks the model by the type of the request.
 */
using System.Text.Json;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Social.AppRequests;

namespace Cellmunch.Game.Social.Requests;

/// <summary>Fetches the progress of invitations, or of app requests, for a list of friends.</summary>
public sealed class VKSocialInviteRequest()
    : SocialProgressRequest<JsonElement>("RequestVKSocialInvite v_data ", SuccessTest.UnlessRefused)
{
    private SocialRequestWindow.RequestType _type;

    private bool IsInvite => _type == SocialRequestWindow.RequestType.invite;

    public void RequestVKSocialInvite(
        SocialRequestWindow.RequestType type, IEnumerable<long> ids, Action<ServerRequestArgs>? callback)
    {
        // The path is chosen from the argument and not from IsInvite, because _type is only set by
        // the action handed to SendRequestEncode.
        var path = type == SocialRequestWindow.RequestType.invite ? "mobile/invite/progress" : "mobile/request/progress";
        SendRequestEncode(path, GetCredentials().Add("vkIds", Utils.FromListToJsonArray(ids)), callback, () => _type = type);
    }

    protected override void Apply(JsonElement answer)
    {
        if (IsInvite)
        {
            SocialData.friendInviteModel = JsonParsingNS.GetObjectFromJson<FriendInviteModel>(answer.GetRawText());
            return;
        }

        var progress = JsonParsingNS.GetObjectFromJson<FriendRequestModel>(answer.GetRawText());
        // The throw comes before the assignment, so an answer whose success is not 1, or is
        // missing and thus 0, leaves the earlier model in place.
        SocialData.friendRequestModel = progress.success == 1 ? progress : throw new JsonException("The progress is not valid");
    }
}
