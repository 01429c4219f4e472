using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// How a screen waits for the server: it shows the loading popup and gives the request's call-back, which hides it.
/// The popup takes the pointer, so nothing can be asked for twice meanwhile.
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
    /// window that asked: an answer that comes after that is handed over all the same, but opens no window.
    /// </summary>
    public Action<T> WaitFor<T>(Action<T>? onAnswer)
    {
        uiManager.ShowPopup<LoadingWindow>();
        return answer =>
        {
            uiManager.HidePopup<LoadingWindow>();
            if (owner?.OwnWindow is { IsShown: false })
                uiManager.OpeningNoWindow(() => onAnswer?.Invoke(answer));
            else
                onAnswer?.Invoke(answer);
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
    /// For a request that changes what the player has. A failure is handed over after a sync: the server may have done
    /// its work, and only the answer have been lost. What the sync brings after a refusal is never that work, see
    /// <see cref="ServerRequestArgs.isRefused"/>.
    /// </summary>
    public Action<ServerRequestArgs> Change(Action<ServerRequestArgs>? onAnswer = null, InGameWindowType? ifFailed = null)
    {
        var end = Wait(onAnswer, ifFailed);
        return answer =>
        {
            if (answer.isSuccess)
                end(answer);
            else
                serverApiManager.syncServerRequest.SyncServer(_ => end(answer));
        };
    }
}
