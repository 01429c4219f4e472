using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.World;

/// <summary>The world outlives every battle, so what it reads of one may be absent.</summary>
internal static class WorldAccess
{
    extension(FSM<GlobalFSMStates> fsm)
    {
        public BattleDataModel? CurrentBattle => fsm.GetCurState<BattleFSMState>()?.battleModel;

        /// <summary>Whether the server is taken to know the last move target that was sent.</summary>
        public bool IsMoveTargetInSync => fsm.Room is { isMoveTargetSyncWithServer: true };
    }
}
