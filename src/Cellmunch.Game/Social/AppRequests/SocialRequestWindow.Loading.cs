using System.Globalization;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Gifts;
using Cellmunch.Game.Social.Requests;

namespace Cellmunch.Game.Social.AppRequests;

// The native side names the friends; the back end then says which of them are listed and what each is worth.
public sealed partial class SocialRequestWindow
{
    private const float TIMEOUT = 3;

    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    /// <summary>Set while the lists are awaited; an answer that finds it clear is late and is dropped.</summary>
    private bool _initialisingFlag;
    private float _initialisingTimer;

    protected override void OnHide() => _initialisingFlag = false;

    protected override void OnFrame()
    {
        if (_initialisingFlag && (_initialisingTimer += App.Time.Delta) > TIMEOUT)
            GiveUp();
    }

    private void LoadFriends()
    {
        (_initialisingFlag, _initialisingTimer) = (true, 0);
        nativeManager.vkGetRequestFriends(_type.ToString(), (isOk, json) =>
        {
            if (!_initialisingFlag)
                return;
            if (isOk && JsonParsingNS.IsValid(json))
                LoadProgress(json);
            else
                GiveUp();
        });
    }

    // Also asked with nobody left to send to: a prize may be waiting.
    private void LoadProgress(string json)
    {
        var requested = playerProfileManager.GetVKRequestedFriend();
        var friends = VkFriendList.Read(json, firstNamesOnly: true).Where(friend => !IdList.Contains(requested, friend._userID))
            .Select(friend => new SocialRequestFriendData(friend._userID, friend._userName, friend._userAvatar)).ToList();
        var ids = friends.Select(friend => long.Parse(friend.Id, CultureInfo.InvariantCulture));
        serverApiManager.vkSocialInviteRequest.RequestVKSocialInvite(_type, ids, answer =>
        {
            if (!_initialisingFlag)
                return;
            if (!answer.isSuccess)
            {
                GiveUp();
                return;
            }

            _initialisingFlag = false;
            var data = playerModelManager.socialDataModel;
            ShowFriends(_type == RequestType.invite
                ? Listed(friends, data.friendInviteModel!)
                : Listed(friends, data.friendRequestModel!));
        });
    }

    private List<SocialRequestFriendData> Listed(List<SocialRequestFriendData> friends, FriendInviteModel progress) =>
    [
        .. from friend in friends
           let reward = progress.reward.GetValueOrDefault(friend.Id)
           where reward is not null
           let prizes = SocialPrize.Money(reward.resources, definitionsManager)
               .Concat(SocialPrize.Boosters(reward.boosters, definitionsManager))
           select friend with { Prize = prizes.FirstOrDefault() },
    ];

    private List<SocialRequestFriendData> Listed(List<SocialRequestFriendData> friends, FriendRequestModel progress)
    {
        (ProgressRequestCurrent, ProgressRequestMax) = (progress.requests, progress.requestsForReward);
        return
        [
            .. from friend in friends
               let known = progress.vkIds.GetValueOrDefault(friend.Id)
               where known is not null
               select friend with { Level = known.level, Invited = known.balloon == 0 },
        ];
    }

    private void GiveUp()
    {
        _initialisingFlag = false;
        Close();
        uiManager.ShowInGameNotificationPopup(InGameWindowType.noInternet);
    }
}
