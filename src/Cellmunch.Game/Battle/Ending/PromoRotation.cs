using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Lobby.Awards;
using Cellmunch.Game.Lobby.Results;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>Picks the promotional window that follows a battle: the offers take turns, and a full round ends with none.</summary>
internal sealed class PromoRotation
{
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly AppConfigManager configsManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private State lastPromoShowed = State.no_promo;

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

    /// <summary>The first offer after the last one shown that is due, or null. One search never wraps around.</summary>
    public BaseTask? Next()
    {
        while (true)
        {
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
        // UNFINISHED: the five social offers (CanShowSocialVKInvites, CanShowSocialVKRequests, CanShowSocialInviteForCoins,
        // CanShowSocialInviteForMass, CanShowPromoSocialAuth) wait for their windows and tasks.
        _ => null,
    };

    private BaseTask? CanShowPromoGamesPlayed()
    {
        var count = playerModelManager.userInfoModel.countPlayedNormalLengthBattles;
        if (!configsManager.viralWindowConfig.gamesAwardWinShowOn.Contains(count) || playerProfileManager.GetRoundGamesPlayedShowed(count))
            return null;
        playerProfileManager.SetRoundGamesPlayedShowed(count);
        return ApplicationManager.Create<ShowPromoWindowTask<GamesAwardWindow>>();
    }
}
