using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// How a screen asks the server and takes the answer. It shows the loading popup until the answer comes, which takes the
/// pointer so that nothing is asked for twice; it hands the answer to the showing of the window that asked and to no
/// later one; and, for a change to what the player has, it lets the sync that follows a lost answer decide the outcome.
/// </summary>
public sealed class Checkout
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private readonly BaseView? owner;

    /// <param name="owner">What the notices are about, which end when its window closes; none for the game as a whole.</param>
    public Checkout(BaseView? owner = null)
    {
        this.owner = owner;
        ApplicationManager.InjectTo(this);
    }

    /// <summary>Tells the player when they cannot.</summary>
    public bool CanAfford(CurrencyType currency, int price)
    {
        if (playerModelManager.currencyesModel.IsEnouthResource(currency, price))
            return true;
        uiManager.ShowInGameNotificationPopup(
            owner?.OwnWindow, currency == CurrencyType.coins ? InGameWindowType.notEnouthGoldCoins : InGameWindowType.notEnouthDiamonds);
        return false;
    }

    /// <summary>
    /// For an answer of any kind. Another wait's end may take the loading popup away early, and the player leave the
    /// window that asked, or even leave it and open it again: an answer that comes after that is handed over all the
    /// same, but to a window that is not shown, and opens no window.
    /// </summary>
    public Action<T> WaitFor<T>(Action<T>? onAnswer)
    {
        uiManager.ShowPopup<LoadingWindow>();
        var asking = owner?.OwnWindow;
        var showing = asking?.Showing;
        return answer =>
        {
            uiManager.HidePopup<LoadingWindow>();
            if (asking is null || asking.IsShown && asking.Showing == showing)
                onAnswer?.Invoke(answer);
            else
                asking.AnswerLate(() => uiManager.OpeningNoWindow(() => onAnswer?.Invoke(answer)));
        };
    }

    /// <summary>For a request that leaves the player's belongings alone.</summary>
    public Action<ServerRequestArgs> Wait(Action<ServerRequestArgs>? onAnswer = null, InGameWindowType? ifFailed = null) =>
        WaitFor<ServerRequestArgs>(answer =>
        {
            if (answer.isFail && ifFailed is { } notice)
                uiManager.ShowInGameNotificationPopup(owner?.OwnWindow, notice);
            onAnswer?.Invoke(answer);
        });

    /// <summary>
    /// For a request that changes what the player has: every purchase and grant takes this path. A failure is handed over
    /// after a sync, since the server may have done its work and only the answer have been lost: it is handed over as a
    /// success when the sync shows a change, and as the failure it is when it shows none. A refusal stays a failure whatever
    /// the sync brings, see <see cref="ServerRequestArgs.isRefused"/>. A success told by the sync carries nothing of the
    /// answer but its verdict.
    /// </summary>
    /// <param name="evidence">
    /// What of the player's state the change alters, read before the request and after the sync; by default, all that the
    /// player holds. A caller names what only this change alters where it can, since the sync may also bring what another
    /// answer left to it, such as a gift's coins.
    /// </param>
    public Action<ServerRequestArgs> Change(
        Action<ServerRequestArgs>? onAnswer = null, InGameWindowType? ifFailed = null, Func<object?>? evidence = null)
    {
        var end = Wait(onAnswer, ifFailed);
        evidence ??= Holdings;
        var before = evidence();
        return answer =>
        {
            if (answer.isSuccess)
            {
                end(answer);
                return;
            }
            serverApiManager.syncServerRequest.SyncServer(_ =>
            {
                if (!answer.isRefused && !Equals(before, evidence()))
                    answer.isSuccess = true;
                end(answer);
            });
        };
    }

    // What any purchase or grant takes or gives: the wallet, the inventory, what is worn and VIP. Chests are left out, as
    // their timers change them on the server's clock alone; the chest that is opened gives what lands in the rest.
    private object Holdings()
    {
        var models = playerModelManager;
        var (wallet, hats, ties, vip) = (models.currencyesModel, models.hatsModel, models.tiesModel, models.vipStatusModel);
        return (
            wallet.coins.Value, wallet.diamonds.Value, Listed(wallet.wallets.Value), Listed(models.boostersInInventoryModel.boosters),
            models.inventorySlotsModel.countOpenedSlots, Joined(models.skinPacksModel.skinPacks), Joined(hats.hats),
            hats.wearedHatId, Joined(ties.ties), ties.wearedTieId, vip.vipTill, vip.isVipForever, models.userInfoModel.lockedUserName);

        static string Joined(IEnumerable<string> ids) => string.Join(",", ids.Order(StringComparer.Ordinal));

        static string Listed(IReadOnlyDictionary<string, int> amounts) =>
            Joined(amounts.Where(pair => pair.Value != 0).Select(pair => $"{pair.Key}={pair.Value}"));
    }
}
