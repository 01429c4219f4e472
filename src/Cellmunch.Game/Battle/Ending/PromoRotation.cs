/*
 * Decides which offer, if any, follows a battle. Next moves lastPromoShowed through the State
 * values in their declared order, asks Offer about each and hands back the first task that comes
 * out. The CanShow methods test the config, the profile and the social manager, four of them
 * through RequestOffer and InviteOffer. The turn is kept in lastPromoShowed alone, so a new
 * instance starts the round over. Picking an offer uses up its turn, whether or not its window is
 * shown later.
 */
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Account;
using Cellmunch.Game.Social.AppRequests;
using Cellmunch.Game.Social.Invites;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>Picks the promotional window that follows a battle: the offers take turns, and a full round ends with none.</summary>
internal sealed class PromoRotation
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly SocialManager socialManager = null!;

    private State lastPromoShowed = State.no_promo;

    /// <summary>
    /// The declared order is the order of the turns, and no_promo must stay last, since Next adds 1
    /// to reach the following step. A new offer goes ahead of it and needs an arm in Offer, or it
    /// is passed over as not due.
    /// </summary>
    private enum State
    {
        promo_gamesPlayed,
        social_vkInvite,
        social_vkRequest,
        social_inviteForCoins,
        social_invoteForMass,
        social_auth,
        no_promo,
    }

    private VkPlatformShareConfigData? Shares => configsManager.socialConfig.sharesBySocialPlatform.vk;

    /// <summary>The first offer after the last one shown that is due, or null. One search never wraps around.</summary>
    public BaseTask? Next()
    {
        while (true)
        {
            // After social_vkRequest, for example, the search tries the two invitations and
            // social_auth; if none is due it returns null and rests on no_promo, so the next call
            // begins at promo_gamesPlayed. After social_auth the next call returns null at once.
            lastPromoShowed = lastPromoShowed == State.no_promo ? State.promo_gamesPlayed : lastPromoShowed + 1;
            if (lastPromoShowed == State.no_promo)
                return null;
            if (Offer(lastPromoShowed) is { } task)
                return task;
        }
    }

    private BaseTask? Offer(State step) => step switch
    {
        State.promo_gamesPlayed => CanShowPromoGamesPlayed(),
        State.social_vkInvite => CanShowSocialVKInvites(),
        State.social_vkRequest => CanShowSocialVKRequests(),
        State.social_inviteForCoins => CanShowSocialInviteForCoins(),
        State.social_invoteForMass => CanShowSocialInviteForMass(),
        State.social_auth => CanShowPromoSocialAuth(),
        _ => null,
    };

    private BaseTask? CanShowPromoGamesPlayed()
    {
        var count = playerModelManager.userInfoModel.countPlayedNormalLengthBattles;
        if (!configsManager.viralWindowConfig.gamesAwardWinShowOn.Contains(count)
            || playerProfileManager.GetRoundGamesPlayedShowed(count))
            return null;
        // Marked when picked, not when seen. A short battle leaves the count as it was, and
        // without the mark the same count would bring this window again.
        playerProfileManager.SetRoundGamesPlayedShowed(count);
        return ApplicationManager.Create<ShowPromoWindowTask<GamesAwardWindow>>();
    }

    private BaseTask? CanShowSocialVKInvites() =>
        RequestOffer(SocialRequestWindow.RequestType.invite, socialManager.FriendsRequestCountInvites);

    private BaseTask? CanShowSocialVKRequests() =>
        RequestOffer(SocialRequestWindow.RequestType.request, socialManager.FriendsRequestCountRequest);

    private BaseTask? CanShowSocialInviteForCoins() => InviteOffer(
        InviteFriendsWindow.InviteType.forCoins, playerProfileManager.GetSocialInviteCoinsShowdTime(), Shares?.friendsInviteWnd);

    private BaseTask? CanShowSocialInviteForMass() => InviteOffer(
        InviteFriendsWindow.InviteType.forMass, playerProfileManager.GetSocialInviteMassShowdTime(), Shares?.mass400Wnd);

    private ShowPromoWindowTask<NoSocialWindow>? CanShowPromoSocialAuth() =>
        configsManager.NoSocialWinCanShowTime() && !socialManager.GetIsSocialAuthed()
            ? ApplicationManager.Create<ShowPromoWindowTask<NoSocialWindow>>()
            : null;

    private BaseTask? RequestOffer(SocialRequestWindow.RequestType type, int friends) =>
        configsManager.socialConfig.vkRequestEnabled == 1 && friends > 0
            ? ApplicationManager.Create<ShowSocialWindowTask<SocialRequestWindow, SocialRequestWindowOpenArgs>>()
                .SetupArgs(new(type))
            : null;

    /// <summary>
    /// Without a share config the limit is null and the comparison false, so nothing is offered.
    /// With a limit of 3, a shown count of 2 passes and 3 does not; this class only reads that
    /// count.
    /// </summary>
    private BaseTask? InviteOffer(InviteFriendsWindow.InviteType type, int shownToday, PlatformShareConfigData? share) =>
        (configsManager.NoSocialWinCanShowTime() || socialManager.GetIsSocialAuthed()) && shownToday < share?.daylimit
            ? ApplicationManager.Create<ShowSocialWindowTask<InviteFriendsWindow, InviteFriendsWindowOpenArgs>>()
                .SetupArgs(new(type))
            : null;
}
