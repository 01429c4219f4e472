using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans;

/// <summary>The two purchases that more than one clan screen offers.</summary>
internal sealed class ClanPurchases(Checkout checkout)
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public void IncreaseCapacity(ClansInfoModel? info, Action? onAnswer = null, InGameWindowType? ifFailed = null)
    {
        if (info is not null && checkout.CanAfford(CurrencyType.diamonds, info.increasePrice))
            serverApiManager.clansIncreaseCapacityRequest.Request(checkout.Change(_ => onAnswer?.Invoke(), ifFailed));
    }

    /// <summary>Sends nothing for a player already in a clan: any player state may bring a clan's yes, the one after a request included.</summary>
    public void AskToJoin(string clanId, Action onAsked)
    {
        var price = definitionsManager.clansDefinition.requestPrice;
        if (playerModelManager.clansModel.IsInClan || !checkout.CanAfford(CurrencyType.coins, price))
            return;
        var request = serverApiManager.clansQueryInviteRequest;
        var end = checkout.Change(
            answer =>
            {
                if (answer.isFail)
                    return;
                // Once more for a request whose answer was lost, which the sync shows paid for.
                request.MarkAsked(clanId);
                onAsked();
            },
            ifFailed: InGameWindowType.clansQueryInviteErrorServer);

        // The answer carries no wallet: the coins shown are those of the player state that follows, as after a failure.
        request.RequestInvite(clanId, answer =>
        {
            if (answer.isSuccess)
                serverApiManager.syncServerRequest.SyncServer(_ => end(answer));
            else
                end(answer);
        });
    }
}
