namespace Cellmunch.Game.Core.StateMachine;

/// <summary>A state that ticks a nested machine while it is current. Entering it enters no nested state by itself.</summary>
public class BaseFSMStateWithSubFSM<U> : BaseFSMState where U : struct, Enum
{
    public FSM<U> subFSM { get; } = new();

    public override void Execute() => subFSM.Tick();

    public override void Exit() => subFSM.ExitFromState();
}
