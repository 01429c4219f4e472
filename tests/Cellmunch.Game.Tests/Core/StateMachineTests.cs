/*
 * Checks that the state machine survives states that throw and states that change the machine
 * while it is changing. A small State reports its steps to a delegate, which either records them
 * in Trace or throws them as a fault. The nested test puts one machine inside a state of another
 * and lets the inner one drive the outer.
 */
using Cellmunch.Game.Core.StateMachine;

namespace Cellmunch.Game.Tests.Core;

public sealed class StateMachineTests : CoreTest
{
    private readonly FSM<Phase> fsm = new();

    private enum Phase { First, Second, Unregistered }

    [Fact]
    public void A_state_that_throws_at_every_step_is_logged_and_the_machine_goes_on()
    {
        fsm.RegisterState(Phase.First, new State(step => throw new InvalidOperationException(step)));
        fsm.RegisterState(Phase.Second, new State(Trace.Add));

        // First faults on enter, execute and exit, yet Second is still entered. The unknown phase
        // adds a fourth fault and leaves Second current without an exit, so the last Tick executes
        // it.
        fsm.ChangeState(Phase.First);
        fsm.Tick();
        fsm.ChangeState(Phase.Second);
        fsm.ChangeState(Phase.Unregistered);
        fsm.Tick();

        Assert.Equal(["enter", "execute"], Trace);
        Assert.Equal(["enter", "execute", "exit", "Unregistered"], Faults.Select(fault => fault.Split(' ')[^1]));
    }

    [Fact]
    public void A_nested_state_can_leave_the_outer_one_from_its_own_entry()
    {
        var outer = new BaseFSMStateWithSubFSM<Phase>();
        outer.subFSM.RegisterState(Phase.First, new State(step =>
        {
            Trace.Add($"nested {step}");
            if (step == "enter")
                fsm.ChangeState(Phase.Second);
        }));
        fsm.RegisterState(Phase.First, outer);
        fsm.RegisterState(Phase.Second, new State(Trace.Add));

        // Entering the nested state switches the outer machine at once, which exits the outer
        // state and with it the nested one, before Second is entered. The inner change is still
        // under way then, and must not put its state back: curState ends as null.
        fsm.ChangeState(Phase.First);
        outer.subFSM.ChangeState(Phase.First);

        Assert.Equal(["nested enter", "nested exit", "enter"], Trace);
        Assert.Null(outer.subFSM.curState);
        Assert.NotNull(fsm.GetCurState<State>());
    }

    private sealed class State(Action<string> onStep) : BaseFSMState
    {
        public override void Enter(ChangeStateArgs? args) => onStep("enter");

        public override void Execute() => onStep("execute");

        public override void Exit() => onStep("exit");
    }
}
