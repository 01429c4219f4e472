/*
 * Sends the start request for the room chosen in the battle model and waits for the answer without
 * blocking. A usable answer is written back to the same model as quests and start parameters. Each
 * failure is thrown as an exception, which ends the task before the model is changed.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Profile;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Battle.Starting;

/// <summary>Asks the back end to start a battle; the answer brings the room key and the quests.</summary>
public sealed class RecieveRoomConfigFromServerTask : BaseTask
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    public override IEnumerator Execute()
    {
        var battle = fsm.BattleModel;
        if (battle.battleRoomId == "")
            throw new InvalidOperationException("room == null");

        // The right to start with 400 switches on both flags, whatever the VIP status. Otherwise
        // the 200 flag needs an active VIP status and the player's StartWithBigMass setting, and
        // the 400 flag stays off.
        var startWithMass400 = playerProfileManager.CanStartWithMass400;
        var startWithMass200 = startWithMass400
            || (playerModelManager.vipStatusModel.GetIsVipActive() && playerProfileManager.StartWithBigMass);
        var waitServerAnswer = new WaitForServerAnswerCM<StartBattleServerRequestArgs>();
        serverApiManager.startBattleRequest.SendStartBattle(
            startWithMass200,
            startWithMass400,
            playerModelManager.skinPacksModel.curAvatarId.Value,
            playerModelManager.userInfoModel.userName,
            battle.battleRoomId,
            waitServerAnswer.GetCallBack);
        yield return waitServerAnswer;

        // One pattern rejects a missing answer, an unsuccessful one and one without data; past it,
        // answer is not null.
        if (waitServerAnswer.Answer is not { isSuccess: true, responceData: { } answer })
            throw new InvalidOperationException("RecieveRoomConfigFromServerTask answer FAIL");
        if (string.IsNullOrEmpty(answer.key))
            throw new InvalidOperationException("RecieveRoomConfigFromServerTask answer room key FAIL");
        battle.battleQuestsModel.SetupBattleQuests(answer.tasks);
        battle.SetStartGameParams(answer);
    }
}
