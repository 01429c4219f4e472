/*
 * Carries the player from the choice of a room through the phases of a battle. Enter clears the
 * shared battle model, settles the room id and starts CheckUserCondition, which may wait on
 * windows before it starts the first phase. From there the phases take over,
 * BattleBattleSubFsmState for one switching to EndBattle itself.
 */
using System.Collections;
using Cellmunch.Game.Battle.Ending;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Starting;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Lobby.Nickname;
using Cellmunch.Game.Lobby.Tutorial;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Battle;

/// <summary>The global state of a battle: asks for a name and shows the tutorial when due, then runs the three phases.</summary>
public sealed class BattleFSMState : BaseFSMStateWithSubFSM<BattleSubFSMStates>
{
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    public GameEvent<BoosterSetupEventArgs> boosterSetupEvent = new();
    public GameEvent<BoosterStopEventArgs> boosterStopEvent = new();

    /// <summary>
    /// The phase objects are created once and reused for each battle, so each must reset its own
    /// state on entry.
    /// </summary>
    public BattleFSMState()
    {
        subFSM.RegisterState(BattleSubFSMStates.StartingBattle, ApplicationManager.Create<StartingBattleSubFsmState>());
        subFSM.RegisterState(BattleSubFSMStates.Battle, ApplicationManager.Create<BattleBattleSubFsmState>());
        subFSM.RegisterState(BattleSubFSMStates.EndBattle, ApplicationManager.Create<EndBattleSubFsmState>());
    }

    public BattleDataModel battleModel { get; } = ApplicationManager.Create<BattleDataModel>();

    public override void Enter(ChangeStateArgs? args)
    {
        LogTally.Current.Close();
        battleModel.Reset();
        // A non-empty roomId in the args wins; otherwise the first listed room is taken, or "" if
        // none is listed. With roomId "" and rooms a and b the result is a.
        battleModel.battleRoomId = args is ChangeFSMToBattleArgs { roomId: { Length: > 0 } roomId }
            ? roomId
            : playerModelManager.serverRoomsModel.rooms.FirstOrDefault()?.id ?? "";
        coroutineManager.StartCoroutine(CheckUserCondition(), this, false);
    }

    public override void Exit()
    {
        base.Exit();
        uiManager.ClearWindowsInQueue();
        LogTally.Current.Close();
    }

    private IEnumerator CheckUserCondition()
    {
        var user = playerModelManager.userInfoModel;
        if (string.IsNullOrEmpty(user.userName))
            yield return uiManager.ShowAndWait<UserNameWindow>();
        // Checked again because the window can close with no name given; the player then returns
        // to the lobby, and yield break keeps the first phase from starting.
        if (string.IsNullOrEmpty(user.userName))
        {
            fsm.ChangeState(GlobalFSMStates.LobbyState, null);
            yield break;
        }
        if (user.CurrentLevel.Number == 1 && user.CanShowTutorialWindow())
            yield return uiManager.ShowAndWait<TutorialWindow>();
        subFSM.ChangeState(BattleSubFSMStates.StartingBattle, null);
    }
}
