/*
 * Runs the start of a battle under a loading popup: Enter checks the network, then runs two tasks,
 * and OnAllComplete moves on to the battle itself. Being offline or a task's failure leads through
 * ReturnToLobby instead, with a notice that fits the case. Exit takes the popup down.
 */
using Cellmunch.Game.Device.Native;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.Battle.Starting;

/// <summary>The first phase of a battle: gets a room key from the back end and connects to the room.</summary>
public sealed class StartingBattleSubFsmState : BaseFSMState
{
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly NativeManager nativeManager = null!;

    public override void Enter(ChangeStateArgs? args)
    {
        uiManager.ShowPopup<LoadingWindow>(null);
        if (!nativeManager.GetIsOnline())
        {
            ReturnToLobby(InGameWindowType.noInternet);
            return;
        }
        // The order matters: the first task hands the back end's answer to the battle model, and
        // the second looks in the model's start parameters for a room that the room list lacks.
        BaseTask[] tasks =
        [
            ApplicationManager.Create<RecieveRoomConfigFromServerTask>(),
            ApplicationManager.Create<StartBattleRoomConnectTask>(),
        ];
        tasks.Execute(TaskPerfomingMode.Sequence, coroutineManager, OnAllComplete);
    }

    public override void Exit() => uiManager.HidePopup<LoadingWindow>();

    private void OnAllComplete(object sender, GameEventExceptionArgs args)
    {
        if (args.Exception is { } failure)
        {
            Log.Exception(failure);
            ReturnToLobby(InGameWindowType.someWrong);
            return;
        }
        Log.Info("BattleLoaded");
        fsm.Battle.subFSM.ChangeState(BattleSubFSMStates.Battle, null);
    }

    private void ReturnToLobby(InGameWindowType notice)
    {
        uiManager.ShowInGameNotificationPopup(null, notice);
        fsm.ChangeState(GlobalFSMStates.LobbyState, null);
    }
}
