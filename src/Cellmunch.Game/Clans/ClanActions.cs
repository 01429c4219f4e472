using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Inventory;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans;

/// <summary>
/// What more than one clan screen can do: wait for an answer, check the wallet, and make the two shared purchases.
/// </summary>
internal sealed class ClanActions
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    /// <summary>
    /// Shows the loading popup and gives the call-back that hides it. The popup takes the pointer, so no second
    /// request can replace what the first one remembers for its answer.
    /// </summary>
    public Action<ServerRequestArgs> Loading(Action<ServerRequestArgs>? onAnswer = null)
    {
        uiManager.ShowPopup<LoadingWindow>();
        return answer =>
        {
            uiManager.HidePopup<LoadingWindow>();
            onAnswer?.Invoke(answer);
        };
    }

    /// <summary>Tells the player when they cannot.</summary>
    public bool CanAfford(CurrencyType currency, int price)
    {
        if (playerModelManager.currencyesModel.IsEnouthResource(currency, price)) return true;
        uiManager.ShowInGameNotificationPopup(
            currency == CurrencyType.coins ? InGameWindowType.notEnouthGoldCoins : InGameWindowType.notEnouthDiamonds);
        return false;
    }

    public void IncreaseCapacity(ClansInfoModel? info, Action? onAnswer = null)
    {
        if (info is not null && CanAfford(CurrencyType.diamonds, info.increasePrice))
            serverApiManager.clansIncreaseCapacityRequest.Request(new Checkout().Begin(_ => onAnswer?.Invoke()));
    }

    public void AskToJoin(string clanId, Action onAsked)
    {
        var price = definitionsManager.clansDefinition.requestPrice;
        if (!CanAfford(CurrencyType.coins, price)) return;
        serverApiManager.clansQueryInviteRequest.RequestInvite(clanId, new Checkout().Begin(isSuccess =>
        {
            if (!isSuccess)
            {
                uiManager.ShowInGameNotificationPopup(InGameWindowType.clansQueryInviteErrorServer);
                return;
            }

            // The answer carries no wallet, and the next player state may be a whole battle away.
            playerModelManager.currencyesModel.coins.Value -= price;
            onAsked();
        }));
    }
}
