/*
 * Stands between the game and the native VK side, which receives each request and answers later
 * through a callback or one of the On methods. Init starts a routine that asks for the friends
 * list at intervals, and each answer replaces the list that GetFriendsToInvite draws from. A login
 * can be followed by a listener or by yielding LogInAndWait. Who has already been invited or sent
 * a request is remembered by PlayerProfile, not here.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.AppRequests;

namespace Cellmunch.Game.Social.Account;

/// <summary>The player's VK login and friends. Everything goes through the native side and is answered later.</summary>
public sealed class SocialManager : BaseManager
{
    /// <summary>
    /// Serves both as the size of a page and as the limit below which GetFriendsToInvite starts
    /// over.
    /// </summary>
    private const int maxFriendsOnPage = 5;
    private const float FriendsRefreshSeconds = 600;

    [Inject] internal readonly AppConfigManager configsManager = null!;
    [Inject] internal readonly PlayerModelManager playerModelManager = null!;
    [Inject] internal readonly ServerAPIMng serverApiManager = null!;
    [Inject] internal readonly LocalizationStorage localizationStorage = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutinesManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private readonly Provider _provider = Provider.Vkontakte;
    /// <summary>
    /// Empty until the first answer. Each new list replaces it whole, so friends added by
    /// ParseFakeFrineds last only until then.
    /// </summary>
    private List<FriendInfo> _invitableFriends = [];

    // Delegates are immutable, so a listener that leaves while being called makes no other be skipped.
    private Action<bool>? _socilLoginCallback;
    private Action<SocialMsgType>? _socialMsgsCallback;

    public enum Provider { Vkontakte, Facebook }

    public enum SocialMsgType { error, authOk, postOk }

    /// <summary>Friends who can still be sent an invitation today.</summary>
    public int FriendsRequestCountInvites { get; private set; }

    /// <summary>Friends who can still be sent an app request today.</summary>
    public int FriendsRequestCountRequest { get; private set; }

    public override void Init() => coroutinesManager.StartCoroutine(RefreshFriends(), this);

    public bool IsVkontakte() => _provider == Provider.Vkontakte;
    public bool IsFacebook() => _provider == Provider.Facebook;
    public bool GetIsSocialAuthed() => IsVkontakte() && nativeManager.VKIsAuthed();

    /// <summary>The outcome reaches the auth listeners.</summary>
    public void ProcessSocialLogin() => nativeManager.VKLogin();

    /// <summary>Logs in; a routine yields the result to learn the outcome.</summary>
    public WaitForCallBackCM<bool> LogInAndWait()
    {
        var outcome = new WaitForCallBackCM<bool>();
        // The listener is added before the login starts, so that an outcome reported at once is
        // not missed.
        AddSocialAuthListener(OnOutcome);
        ProcessSocialLogin();
        return outcome;

        void OnOutcome(bool isLoggedIn)
        {
            // The listener removes itself first, so a later login does not answer this finished
            // wait again. The first auth event ends the wait, even if another caller started that
            // login.
            RemoveSocialAuthListener(OnOutcome);
            outcome.GetCallBack(isLoggedIn);
        }
    }

    public void AddSocialAuthListener(Action<bool> cb) => _socilLoginCallback += cb;
    public void RemoveSocialAuthListener(Action<bool> cb) => _socilLoginCallback -= cb;
    public void AddSocialMsgListener(Action<SocialMsgType> cb) => _socialMsgsCallback += cb;
    public void RemoveSocialMsgListener(Action<SocialMsgType> cb) => _socialMsgsCallback -= cb;

    public void OnSocialAuth(bool isLoggedIn)
    {
        Log.Info("### SocialManager.OnSocialAuth");
        _socilLoginCallback?.Invoke(isLoggedIn);
    }

    public void OnSocialMsg(SocialMsgType message) => _socialMsgsCallback?.Invoke(message);

    /// <summary>
    /// Asks at once, because the refresh routine might not come round for another ten minutes.
    /// </summary>
    public void OnVkLoggined() => RequestFriendList();

    public void RequestFriendList()
    {
        if (IsVkontakte())
            nativeManager.vkGetFriendsList();
    }

    /// <summary>
    /// Read stops at the first friend it cannot read, so a damaged message leaves a shorter or
    /// empty list here, not the former one.
    /// </summary>
    public void OnVKFriendsListGetted(string json) => _invitableFriends = VkFriendList.Read(json);

    /// <summary>Adds made-up friends, for trying the invitations without a network.</summary>
    public void ParseFakeFrineds() => _invitableFriends.AddRange(
        Enumerable.Range(0, 7).Select(id => new FriendInfo($"{id}", $"{id}", "http://127.0.0.1/friends/1.png")));

    /// <summary>Friends not yet invited, in random order. When less than a page is left, all may be invited again.</summary>
    public FriendInfo[] GetFriendsToInvite(bool all)
    {
        var invited = playerProfileManager.GetInvitedFriendsIds();
        FriendInfo[] friends = [.. _invitableFriends.Where(friend => !IdList.Contains(invited, friend._userID))];
        // With 12 friends of whom 8 are invited, 4 are left, which is less than 5, so the memory
        // is cleared and all 12 are offered again. A player with fewer than 5 friends comes
        // through here on every call.
        if (friends.Length < maxFriendsOnPage)
        {
            playerProfileManager.SetInvitedFriendsIds("");
            friends = [.. _invitableFriends];
        }

        // In both cases the array is a fresh copy, so shuffling leaves the order of
        // _invitableFriends alone.
        App.Current.Host.Random.Shuffle(friends);
        return all ? friends : [.. friends.Take(maxFriendsOnPage)];
    }

    /// <summary>
    /// Calls onUpdated at once when nobody is logged in, leaving the counters as they were.
    /// Otherwise it calls it after the second answer.
    /// </summary>
    public void UpdateFriendsRequestCounters(Action onUpdated)
    {
        if (!GetIsSocialAuthed())
        {
            onUpdated();
            return;
        }

        // The second question is asked only inside the first one's answer, so that onUpdated finds
        // both counters renewed.
        HandleUpdateFriendsRequestCounters(SocialRequestWindow.RequestType.invite, invites =>
        {
            FriendsRequestCountInvites = invites;
            HandleUpdateFriendsRequestCounters(SocialRequestWindow.RequestType.request, requests =>
            {
                FriendsRequestCountRequest = requests;
                onUpdated();
            });
        });
        Log.Info(
            $"### UpdateFriendsRequestCounters : invites {FriendsRequestCountInvites}  requests{FriendsRequestCountRequest}");
    }

    /// <summary>
    /// The enum member's name is itself the type sent to the native side, so renaming invite or
    /// request would change the message.
    /// </summary>
    public void HandleUpdateFriendsRequestCounters(SocialRequestWindow.RequestType type, Action<int> callback) =>
        nativeManager.vkGetRequestFriends(type.ToString(), (_, json) =>
        {
            Log.Info($"### HandleUpdateFriendsRequestCounters {type} {AnswerText.ForLog(json)}");
            // Read when the answer arrives, not when the question is asked, so friends sent a
            // request in between are left out too.
            var requested = playerProfileManager.GetVKRequestedFriend();
            // An empty answer gives 0 without being parsed. If 10 friends come and 3 of them are
            // in the requested list, the callback gets 7.
            callback(json.Length == 0 ? 0 : VkFriendList.Read(json).Count(friend => !IdList.Contains(requested, friend._userID)));
        });

    private IEnumerator RefreshFriends()
    {
        while (true)
        {
            // Tested on every round, so the routine outlives a logout and takes up its work after
            // the next login.
            if (GetIsSocialAuthed())
                RequestFriendList();
            yield return new WaitForSecondsCM(FriendsRefreshSeconds);
        }
    }

    /// <param name="_userAvatar">The address of a 100-pixel picture.</param>
    public readonly record struct FriendInfo(string _userName, string _userID, string _userAvatar);
}
