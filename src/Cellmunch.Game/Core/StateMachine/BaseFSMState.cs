namespace Cellmunch.Game.Core.StateMachine;

/// <summary>What a change of state hands to the state it enters.</summary>
public class ChangeStateArgs;

/// <summary>A state is made once and reused, so <see cref="Enter"/> resets whatever it needs.</summary>
public class BaseFSMState
{
    public virtual void Enter(ChangeStateArgs? args) { }

    public virtual void Execute() { }

    public virtual void Exit() { }
}
