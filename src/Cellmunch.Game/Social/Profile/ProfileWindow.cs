/*
 * Fills the profile window when it is shown and runs the offer of coins for joining the game's VK
 * groups. OnShow wires the buttons and calls ConfigureWindow, which draws the state of a
 * non-member and corrects it once the native side answers the membership check. A press on join
 * asks for both groups and then asks the server for the coins, and the answer leads to OnJoined or
 * to an error popup. HandleJoin combines the native side's answer with the vkGroupJoined flag in
 * the shared social data.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Profile;

/// <summary>The player's social-network profile, the offer to join the game's groups, and the way to log out.</summary>
[WindowTemplate("profile_window")]
public sealed partial class ProfileWindow : BaseWindow
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private SocialConfigData Config => configsManager.socialConfig;

    private SocialDataModel SocialData => playerModelManager.socialDataModel;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnJoin, OnButtonJoin);
        SubscribeToEvent(_btnExit, OnButtonExit);
        SubscribeToEvent(_btnClose, OnButtonClose);
        ConfigureWindow();
    }

    private void ConfigureWindow()
    {
        // Until the membership answer comes the player counts as a non-member, so the join button
        // starts enabled and no group pictures show.
        HandleJoin(isMember: false);
        ClearGroupPictures();
        _nickname.Text = playerProfileManager.GetSocialPlayerName();
        nativeManager.vkCheckMemberGroup(Config.vkGroupId, isMember =>
        {
            HandleJoin(isMember);
            // The list patterns double as length checks: one icon loads only the first picture,
            // and an empty or null list loads neither.
            if (Config.vkGroupsIcons is [var first, ..])
                _group1.Load(first, OnGroupImageLoded_1);
            if (Config.vkGroupsIcons is [_, var second, ..])
                _group2.Load(second, OnGroupImageLoded_2);
        });

        _avatar.Clear();
        if (socialManager.GetIsSocialAuthed())
            SocialWebApi.GetProfile(playerProfileManager.GetVKUserId(), "photo_medium", OnVkAvatarRequest);
    }

    private void OnGroupImageLoded_1(Texture? picture) => _group1.SetActive(picture is not null);

    private void OnGroupImageLoded_2(Texture? picture) => _group2.SetActive(picture is not null);

    private void OnVkAvatarRequest(SocialWebApi.Profile profile) => LoadPlayerAvatarVkontakte(profile.photo_medium);

    private void LoadPlayerAvatarVkontakte(string? url) => _avatar.LoadImage(Utils.DecodeUTF(url));

    // Until the reward is paid the offer stands, so that a grant that failed can be asked for again.
    private void HandleJoin(bool isMember)
    {
        // With vkGroupJoined true and isMember false, the prize and the check are both hidden and
        // the button stays enabled, so a player outside the group can still join it.
        var isJoined = isMember && SocialData.vkGroupJoined;
        _textJoinPrize.Text = $"+{Config.coinsJoinGroupVK}";
        _divJoinPrize.SetActive(!SocialData.vkGroupJoined);
        _divJoinCheck.SetActive(isJoined);
        _btnJoin.IsEnabled = !isJoined;
    }

    private void OnButtonJoin()
    {
        nativeManager.vkJoinGroup(Config.vkGroupId);
        nativeManager.vkJoinGroup(Config.vkGroupIdExtra);
        AddCoinsForJoin();
    }

    private void AddCoinsForJoin() => serverApiManager.GrantCoins(
        Config.coinsJoinGroupVK, CoinGrantReason.group_join_vk, checkout.Change(OnAddCoinsRequestDone));

    private void OnAddCoinsRequestDone(ServerRequestArgs args)
    {
        Log.Info("Profile:OnAddCoinsRequestDone:" + AnswerText.ForLog(args.jsonAnswer));

        // A reward that was taken before is refused, which says nothing against the joining.
        if (args.isSuccess || SocialData.vkGroupJoined)
            OnJoined();
        else
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.someWrong);
    }

    private void OnJoined()
    {
        uiManager.ShowInGameNotificationPopup(this, InGameWindowType.socialJoinedGroup);
        // Set before HandleJoin, which reads it: with the flag still false the prize would stay
        // visible and the button enabled.
        SocialData.vkGroupJoined = true;
        HandleJoin(isMember: true);
        ClearGroupPictures();
    }

    private void ClearGroupPictures()
    {
        _group1.Clear();
        _group2.Clear();
    }

    private void OnButtonExit()
    {
        nativeManager.vkExit();
        OnButtonClose();
    }

    private void OnButtonClose() => uiManager.HideWindow<ProfileWindow>();
}
