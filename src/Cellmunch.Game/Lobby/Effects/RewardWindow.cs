using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Sound;

namespace Cellmunch.Game.Lobby.Effects;

/// <summary>A window that hands something out: it waits for one answer at a time, and cheers or apologises.</summary>
public abstract class RewardWindow<TSelf> : BaseWindow where TSelf : RewardWindow<TSelf>
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;
    [Inject] protected readonly SoundManager soundManager = null!;
    [Inject] private readonly FXManager fxManager = null!;

    private bool isWaiting;

    /// <summary>Brings the previous window back. Harmless when a late answer finds the window closed already.</summary>
    protected void Close()
    {
        if (uiManager.curOpenedWindow == this)
            uiManager.HideWindow<TSelf>();
    }

    /// <summary>Asks behind the loading popup. Asking again before the answer, as a double click does, is ignored.</summary>
    protected void Await<T>(Action<Action<T>> ask, Action<T> onAnswer)
    {
        if (isWaiting)
            return;
        isWaiting = true;
        uiManager.ShowPopup<LoadingWindow>();
        ask(answer =>
        {
            isWaiting = false;
            uiManager.HidePopup<LoadingWindow>();
            onAnswer(answer);
        });
    }

    protected void Celebrate()
    {
        fxManager.LaunchFX(FXManager.FX_Type.confetti);
        soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.Coin);
    }

    protected void Announce(ServerRequestArgs outcome)
    {
        if (outcome.isSuccess)
            Celebrate();
        else
            Apologise();
    }

    protected void Apologise(InGameWindowType notice = InGameWindowType.someWrong)
    {
        uiManager.ShowInGameNotificationPopup(notice);
        CatchUp();
    }

    /// <summary>The server may have done its work and only the answer got lost, so the player's state is fetched anew.</summary>
    protected void CatchUp() => serverApiManager.syncServerRequest.CatchUp();
}
