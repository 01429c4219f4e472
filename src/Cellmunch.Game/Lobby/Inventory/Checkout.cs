using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Lobby.Inventory;

/// <summary>Holds the player behind the loading popup while a request changes what they own or wear.</summary>
public sealed class Checkout
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    public Checkout() => ApplicationManager.InjectTo(this);

    /// <summary>
    /// Shows the popup and gives the request's call-back. A failure is followed by a sync: the server may have taken the
    /// money and only its answer have been lost.
    /// </summary>
    /// <param name="onDone">Told whether the request succeeded, once the models are as fresh as they can be.</param>
    public Action<ServerRequestArgs> Begin(Action<bool>? onDone = null)
    {
        uiManager.ShowPopup<LoadingWindow>();
        return answer =>
        {
            if (answer.isSuccess)
                End(true);
            else
                serverApiManager.syncServerRequest.SyncServer(_ => End(false));
        };

        void End(bool isSuccess)
        {
            uiManager.HidePopup<LoadingWindow>();
            onDone?.Invoke(isSuccess);
        }
    }
}
