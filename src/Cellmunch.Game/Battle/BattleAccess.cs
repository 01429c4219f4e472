using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.Battle;

/// <summary>Short ways from the global state machine to the running battle.</summary>
public static class BattleAccess
{
    extension(FSM<GlobalFSMStates> fsm)
    {
        /// <summary>For code that runs only while the battle state is current.</summary>
        public BattleFSMState Battle =>
            fsm.GetCurState<BattleFSMState>() ?? throw new InvalidOperationException("Not In Battle");

        public BattleDataModel BattleModel => fsm.Battle.battleModel;

        /// <summary>For the world, which outlives every battle; null in the other states.</summary>
        public BattleDataModel? CurrentBattle => fsm.GetCurState<BattleFSMState>()?.battleModel;

        /// <summary>The phase in which the player is in the room; null before and after it.</summary>
        public BattleBattleSubFsmState? PlayPhase =>
            fsm.GetCurState<BattleFSMState>()?.subFSM.GetCurState<BattleBattleSubFsmState>();

        /// <summary>The codec to send through; null unless the player is in the room.</summary>
        public ServerRoomProtocolParcer? Room => fsm.PlayPhase?.serverRoomProtocolParcer;
    }
}
