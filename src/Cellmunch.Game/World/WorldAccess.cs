using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Flow;

namespace Cellmunch.Game.World;

/// <summary>The world outlives every battle, so what it reads of one may be absent.</summary>
internal static class WorldAccess
{
    extension(FSM<GlobalFSMStates> fsm)
    {
        public PendingBattle? CurrentBattle => null;

        /// <summary>Whether the server is taken to know the last move target that was sent.</summary>
        public bool IsMoveTargetInSync => false;
    }
}

// UNFINISHED: stands in for BattleDataModel until the battle state is in (world is wiring it).
internal sealed record PendingBattle(
    Rect RoomRect, bool canDevide, bool canEject, Vector2 playerMicrobesCenterPoint, Vector2 playerMicrobeDirection, string targetId)
{
    public PendingBattle scoreModel => this;

    public PendingBattle battleQuestsModel => this;

    public void UpdatePlayerMicrobeMass()
    {
    }
}
