namespace Cellmunch.Game.Battle;

/// <summary>The phases of one battle, in their order.</summary>
public enum BattleSubFSMStates
{
    StartingBattle,
    Battle,
    EndBattle,
}
