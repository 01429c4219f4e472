/*
 * Fills the window's friend list in two asynchronous steps: the native side returns friends as
 * JSON, then the back end's answer decides which of them stay. LoadFriends starts a showing,
 * LoadProgress makes the second call, and ShowFriends ends it; both answers must first pass
 * Accept. The _initialising fields and the identity of the _friends list are the shared state.
 * Hiding, a timeout or a bad answer clears _initialisingFlag, and answers that come later are
 * dropped.
 */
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
    /// <summary>
    /// One allowance for both steps, as only LoadFriends zeroes the timer: if the friends take 2,
    /// the back end has 1 left.
    /// </summary>
    private const float TIMEOUT = 3;

    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    /// <summary>Set while the lists are awaited.</summary>
    private bool _initialisingFlag;

    private bool _initialisingDone;
    private float _initialisingTimer;

    protected override void OnHide() => _initialisingFlag = false;

    protected override void OnFrame()
    {
        if (_initialisingFlag && (_initialisingTimer += App.Time.Delta) > TIMEOUT && !_initialisingDone)
            GiveUp();
    }

    private void LoadFriends()
    {
        (_initialisingFlag, _initialisingDone, _initialisingTimer) = (true, false, 0);

        // Each showing has a list of its own, by which an answer to an earlier one is told apart.
        var friends = _friends = [];
        // The flags and the new list are set before this call, so even an immediate answer passes
        // Accept.
        nativeManager.vkGetRequestFriends(_type.ToString(), (isOk, json) =>
        {
            if (Accept(friends, isOk && JsonParsingNS.IsValid(json)))
                LoadProgress(friends, json);
        });
    }

    /// <summary>Drops a late answer, and gives up on a bad one.</summary>
    private bool Accept(List<SocialRequestFriendData> friends, bool isGood)
    {
        if (_initialisingFlag && friends == _friends && !isGood)
            GiveUp();
        // GiveUp has cleared the flag by now, so a bad answer yields false here too.
        return _initialisingFlag && friends == _friends;
    }

    // Also asked with nobody left to send to: a prize may be waiting.
    private void LoadProgress(List<SocialRequestFriendData> friends, string json)
    {
        var requested = playerProfileManager.GetVKRequestedFriend();
        // The list is refilled in place because Accept compares it by reference with _friends.
        friends.Clear();
        friends.AddRange(
            from friend in VkFriendList.Read(json, firstNamesOnly: true)
            where !IdList.Contains(requested, friend._userID)
            select new SocialRequestFriendData(friend._userID, friend._userName, friend._userAvatar));
        // The query is lazy: ids are parsed when the request enumerates them, and one that is not
        // a number throws then.
        var ids = friends.Select(friend => long.Parse(friend.Id, CultureInfo.InvariantCulture));
        serverApiManager.vkSocialInviteRequest.RequestVKSocialInvite(_type, ids, answer =>
        {
            if (!Accept(friends, answer.isSuccess))
                return;

            var data = playerModelManager.socialDataModel;
            if (_type == RequestType.invite)
                Apply(data.friendInviteModel!);
            else
                Apply(data.friendRequestModel!);
            (_initialisingFlag, _initialisingDone) = (false, true);
            // Friends missing from the answer were never marked by Apply. They go before
            // ShowFriends, which pages by the list's count.
            friends.RemoveAll(friend => !friend.Setted);
            ShowFriends();
        });
    }

    /// <summary>
    /// Keeps one prize per friend, money before boosters: 50 coins and a booster show as the coins.
    /// A friend without a reward entry stays unmarked and is removed afterwards.
    /// </summary>
    private void Apply(FriendInviteModel progress)
    {
        foreach (var friend in _friends)
        {
            if (progress.reward.GetValueOrDefault(friend.Id) is not { } reward)
                continue;
            friend.Setted = true;
            friend.Prize = SocialPrize.Money(reward.resources).Concat(SocialPrize.Boosters(reward.boosters)).FirstOrDefault();
        }
    }

    /// <summary>
    /// A balloon of 0 marks the friend as already served, so the card shows the taken mark instead
    /// of its button.
    /// </summary>
    private void Apply(FriendRequestModel progress)
    {
        (ProgressRequestCurrent, ProgressRequestMax) = (progress.requests, progress.requestsForReward);
        foreach (var friend in _friends)
        {
            if (progress.vkIds.GetValueOrDefault(friend.Id) is { } known)
                (friend.Setted, friend.Level, friend.Invited) = (true, known.level, known.balloon == 0);
        }
    }

    private void GiveUp()
    {
        // Cleared first, so that OnFrame cannot give up a second time.
        _initialisingFlag = false;
        Close();
        uiManager.ShowInGameNotificationPopup(null, InGameWindowType.noInternet);
    }
}
