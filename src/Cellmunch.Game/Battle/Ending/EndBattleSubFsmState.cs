/*
 * Closes a battle in two steps. Enter books the battle, builds the list of tasks and starts it as
 * a sequence; OnAllTasksComplete then moves the global state machine to the lobby. The promotion
 * rotation belongs to this state object, so its turn carries over from one battle to the next for
 * as long as the object lives.
 */
using Cellmunch.Game.Device.Ads;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;
using Cellmunch.Game.Social.Achievements;

namespace Cellmunch.Game.Battle.Ending;

/// <summary>The last phase of a battle: sync, at most one promotion, the results, an advertisement, then the lobby.</summary>
public sealed class EndBattleSubFsmState : BaseFSMState
{
    [Inject] private readonly UIManager uiManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly GooglePlayServicesMng googlePlayServicesMng = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private readonly PromoRotation promotions = ApplicationManager.Create<PromoRotation>();

    public override void Enter(ChangeStateArgs? args)
    {
        var battleLength = TimeUtils.GetCurrentTimeSecondsUnix() - fsm.BattleModel.lastGameStartedTime;
        // The comparison is strict: a battle of exactly the minimum length does not count. The
        // promotion rotation reads the count raised here, so this block must stay ahead of the
        // call to Next.
        if (battleLength > AppInternalConfig.ROUNDS_GAME_PLAYED_MIN_TIME_TO_CALC)
        {
            playerModelManager.userInfoModel.countPlayedNormalLengthBattles++;
            playerProfileManager.CanStartWithMass400 = false;
        }
        googlePlayServicesMng.OnFinishGame();

        List<BaseTask> tasks = [ApplicationManager.Create<ServerSyncEndBattleTask>()];
        // Chosen before the sync has run, so the offer rests on the player's state without what
        // the sync brings.
        if (promotions.Next() is { } promotion)
            tasks.Add(promotion);
        tasks.Add(ApplicationManager.Create<ShowBattleResultsWindowTask>());
        tasks.Add(ApplicationManager.Create<ShowEndBattleAdv>());
        tasks.Execute(TaskPerfomingMode.Sequence, coroutineManager, OnAllTasksComplete);
    }

    public override void Exit()
    {
        Log.Info("End battle Exit");
        uiManager.HideScreen();
    }

    private void OnAllTasksComplete(object sender, GameEventExceptionArgs args)
    {
        // A failure is only logged: the lobby follows either way, so a broken task does not hold
        // the player here.
        if (args.Exception is { } failure)
            Log.Exception(failure);
        Log.Info("End battle tasks completed");
        var showAimTutor = fsm.BattleModel.battleQuestsModel.TasksHasForceEnableAutoAimTask();
        fsm.ChangeState(GlobalFSMStates.LobbyState, new ChangeFSMFromBattleToLobbyArgs(showAimTutor));
    }
}
