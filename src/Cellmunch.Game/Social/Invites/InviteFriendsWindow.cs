/*
 * Waits for the social network's friends, shows a handful and invites all those shown. OnShow
 * starts a wait, OnFrame polls until friends appear or time runs out, and ShowFriends sets the
 * widgets for either state. _friendsListFetched turns the polling off and BeginLoading turns it on
 * again. OnButtonNext starts the invitations and goes on to the reward without waiting for them: a
 * flag for the big start, or coins asked of the back end.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.Sharing;

namespace Cellmunch.Game.Social.Invites;

public sealed record InviteFriendsWindowOpenArgs(InviteFriendsWindow.InviteType inviteType) : BaseWindowOpenArgs;

/// <summary>Offers five friends picked at random and invites them all at once, for coins or for a big start.</summary>
[WindowTemplate("invite_friends_window", InBattle = true)]
public sealed partial class InviteFriendsWindow : BaseWindow
{
    /// <summary>
    /// The longest wait for friends, counted down by OnFrame and restarted by each BeginLoading.
    /// </summary>
    private const double WAIT_TIMEOUT = 4;
    private const int Slots = 5;

    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private InviteType _type;
    private bool _friendsListFetched;
    private double _readyWaitTimer;

    public enum InviteType { forMass, forCoins }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_closeButton, OnButtonClose);
        SubscribeToEvent(_refreshButton, OnButtonRefresh);
        SubscribeToEvent(_nextButton, OnButtonNext);

        // Without arguments the type of the last showing stays; before any, it is forMass, the
        // enum's zero value.
        _type = (args as InviteFriendsWindowOpenArgs)?.inviteType ?? _type;
        _divCoinsCase.SetActive(_type == InviteType.forCoins);
        _divMassCase.SetActive(_type == InviteType.forMass);
        _coinsPrize.Text = $"{Slots * configsManager.socialConfig.coinsForInvite}";
        BeginLoading();

        if (_type == InviteType.forMass)
            playerProfileManager.AddSocialInviteMassShowdTime();
        else
            playerProfileManager.AddSocialInviteCoinsShowdTime();
    }

    protected override void OnFrame()
    {
        if (!IsShown || _friendsListFetched || !socialManager.IsVkontakte())
            return;

        _readyWaitTimer -= App.Time.Delta;
        var pick = socialManager.GetFriendsToInvite(false);
        // Running out of time also counts as fetched: the empty pick ends the polling and brings
        // up the empty state, with refresh available.
        if (pick.Length > 0 || _readyWaitTimer <= 0)
            ShowFriends(pick, isFetched: true);
    }

    private void BeginLoading()
    {
        _readyWaitTimer = WAIT_TIMEOUT;
        ShowFriends([], isFetched: false);
    }

    private void ShowFriends(SocialManager.FriendInfo[] pick, bool isFetched)
    {
        _friendsListFetched = isFetched;
        _loadingDiv.SetActive(!isFetched);
        _nextButton.SetActive(isFetched);
        _refreshButton.SetActive(isFetched);
        _errorDiv.SetActive(isFetched && pick.Length == 0);
        _nextButton.IsEnabled = pick.Length > 0;
        _avatars.ForEach(item => item.Reset());
        // Zip stops at the shorter side. Three friends fill three slots and the other two stay
        // hidden from the reset above; friends beyond the fifth are ignored.
        foreach (var (item, friend) in _avatars.Zip(pick))
            item.SetupAvatar(friend);
    }

    private void OnButtonRefresh()
    {
        // Another pick from friends already known is shown at once. Only when there are none is
        // the list requested again and the wait restarted.
        if (socialManager.GetFriendsToInvite(false) is { Length: > 0 } pick)
        {
            ShowFriends(pick, isFetched: true);
            return;
        }

        socialManager.RequestFriendList();
        BeginLoading();
    }

    private void OnButtonNext()
    {
        // With nobody shown there is nobody to invite, and nothing is earned.
        SocialManager.FriendInfo[] friends = [.. _avatars.Where(item => item.UserSeted).Select(item => item.UserInfo)];
        if (friends.Length == 0)
            return;

        // The type is passed along because _type may change if the window is shown again while the
        // chain runs.
        InviteInTurn(friends, _type);
        uiManager.ShowInGameNotificationPopup(null, InGameWindowType.socialInvited);
        if (_type == InviteType.forMass)
        {
            playerProfileManager.CanStartWithMass400 = true;
            OnButtonClose();
            return;
        }

        // Pays for the friends actually shown, while the offer names the sum for all five: at 10
        // coins each, three friends earn 30 of the 50 announced.
        var coins = friends.Length * configsManager.socialConfig.coinsForInvite;
        serverApiManager.GrantCoins(coins, CoinGrantReason.invite, checkout.Change(OnAddCoinsRequestDone));
    }

    // Each friend waits for the sync of the one before. The chain outlives the window.
    private void InviteInTurn(SocialManager.FriendInfo[] friends, InviteType type)
    {
        // Takes the first friend and recurses with the others: [a, b, c] handles a, then [b, c].
        // An empty array ends the chain.
        if (friends is not [var first, .. var rest])
            return;

        serverApiManager.syncServerRequest.SyncServer(_ =>
        {
            VKShareMng.HandleInviteVKUser(first, type);
            InviteInTurn(rest, type);
        });
    }

    private void OnAddCoinsRequestDone(ServerRequestArgs args)
    {
        Log.Info("Invite:OnAddCoinsRequestDone:");
        if (!args.isSuccess)
            uiManager.ShowInGameNotificationPopup(null, InGameWindowType.someWrong);
        // The player may have closed the window while the coins were awaited. If it is still open
        // it closes, after a failure too.
        if (IsShown)
            OnButtonClose();
    }

    private void OnButtonClose() => uiManager.HideWindow<InviteFriendsWindow>();
}
