namespace Cellmunch.Game.Core.StateMachine;

/// <summary>A state machine keyed by an enumeration. What a state throws in a change or a tick is only logged.</summary>
public sealed class FSM<T> where T : struct, Enum
{
    private readonly Dictionary<T, BaseFSMState> states = [];

    public BaseFSMState? curState { get; private set; }

    public T curStateName { get; private set; }

    public CurStateType? GetCurState<CurStateType>() where CurStateType : BaseFSMState => curState as CurStateType;

    public void RegisterState(T stateName, BaseFSMState state)
    {
        if (!states.TryAdd(stateName, state))
            Log.Error($"State exist {stateName}");
    }

    /// <summary>Changes at once, also when called from within a state's own entry.</summary>
    public void ChangeState(T newStateName, ChangeStateArgs? args = null)
    {
        if (!states.TryGetValue(newStateName, out var next))
        {
            Log.Error($"ChangeState newState not registered {newStateName}");
            return;
        }

        Log.Info($"ChangeState from:{curStateName} to:{newStateName}");
        RunOnCurrent(state => state.Exit());
        (curState, curStateName) = (next, newStateName);
        RunOnCurrent(state => state.Enter(args));
    }

    public void Tick() => RunOnCurrent(static state => state.Execute());

    public void ExitFromState()
    {
        curState?.Exit();
        curState = null;
    }

    private void RunOnCurrent(Action<BaseFSMState> step)
    {
        try
        {
            if (curState is not null)
                step(curState);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
