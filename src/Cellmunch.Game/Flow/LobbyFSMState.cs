/*
 * Shows the lobby's background and first window on entry, then looks for answered clan requests.
 * Enter opens the aim tutorial only for battle arguments that ask for it; anything else, null
 * included, gives the start window. Exit hides the start window if it is open and empties the
 * window queue.
 */
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Flow;

/// <summary>The lobby, entered after the splash state and after every battle.</summary>
public sealed class LobbyFSMState : BaseFSMState
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly PlayerProfile playerProfile = null!;

    public override void Enter(ChangeStateArgs? args)
    {
        if (uiManager.curOpenedScreen is not BackGroundScreen)
            uiManager.ShowScreen<BackGroundScreen>(null);

        if (args is ChangeFSMFromBattleToLobbyArgs { showAimTutor: true })
            uiManager.ShowWindow<TutorialAimWindow>(null, true);
        else
            uiManager.ShowWindow<StartGameWindow>(null, true);

        CheckClansInvites();
    }

    public override void Exit()
    {
        if (uiManager.curOpenedWindow is StartGameWindow)
            uiManager.HideWindow<StartGameWindow>(true);
        uiManager.ClearWindowsInQueue();
    }

    /// <summary>Tells the player when a request to join a clan has been answered since they last looked.</summary>
    private void CheckClansInvites()
    {
        var clans = playerModelManager.clansModel;
        // In a clan, only a waiting id equal to the player's own clan counts. Outside one, a clan
        // whose model is no longer waiting counts, and an id without a model is passed over.
        var isAnswered = playerProfile.GetWaitingClansIds().Any(id =>
            clans.IsInClan ? id == clans.myClanId : clans.GetClanModelById(id) is { isWaiting: false });
        if (isAnswered)
            uiManager.ShowPopup<ClansInviteResultWindow>(null);
    }
}
