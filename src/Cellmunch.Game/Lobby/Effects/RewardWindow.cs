using Cellmunch.Game.Backend;
using Cellmunch.Game.Device.Sound;

namespace Cellmunch.Game.Lobby.Effects;

/// <summary>A window that hands something out: it cheers, or apologises when that has failed.</summary>
public abstract class RewardWindow<TSelf> : BaseWindow where TSelf : RewardWindow<TSelf>
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;
    [Inject] protected readonly SoundManager soundManager = null!;
    [Inject] private readonly FXManager fxManager = null!;

    /// <summary>Brings the previous window back. Harmless when a late answer finds the window closed, or shown anew.</summary>
    protected void Close()
    {
        if (IsShown && uiManager.curOpenedWindow == this)
            uiManager.HideWindow<TSelf>();
    }

    protected void Celebrate()
    {
        fxManager.LaunchFX(FXManager.FX_Type.confetti);
        soundManager.PlayInQuoue(SoundsDefinition.PlaySoundType.Coin);
    }

    /// <summary>A failure is told of over what comes next, since the window then closes.</summary>
    protected void Announce(ServerRequestArgs outcome)
    {
        if (outcome.isSuccess)
            Celebrate();
        else
            uiManager.ShowInGameNotificationPopup(null, InGameWindowType.someWrong);
    }

    /// <summary>The call-back of a request for an award, after which the window has nothing more to offer.</summary>
    /// <param name="evidence">What of the player's state the award alters, as <see cref="Checkout.Change"/> reads it.</param>
    protected Action<ServerRequestArgs> AnnounceAndClose(Func<object?> evidence) => checkout.Change(
        answer =>
        {
            Announce(answer);
            Close();
        },
        evidence: evidence);
}
