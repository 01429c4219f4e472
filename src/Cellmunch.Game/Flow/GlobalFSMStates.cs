/*
 * Names the top-level states between which the game's state machine moves.
 */
namespace Cellmunch.Game.Flow;

public enum GlobalFSMStates
{
    EditorPreloaderAppState,
    InitAppState,
    SplashScreenState,
    LobbyState,
    BattleState,
}
