/*
 * Exercises the coroutine scheduler through a headless host: a test starts iterators under an
 * owner, steps the host by hand, then compares what they wrote to Trace and what was logged to
 * Faults. Forever records each time it is advanced, so Trace shows the order of passes, while
 * Waits records each waiter that let go. The debug test builds a host and a scheduler of its own,
 * because time is shared out there only for a debug build.
 */
using System.Collections;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Core.Routines;

namespace Cellmunch.Game.Tests.Core;

public sealed class RoutineTests : CoreTest
{
    [Fact]
    public void Routines_advance_newest_first_on_every_kind_of_pass()
    {
        // Two separate owners are needed here, as a second Forever under the same owner would be
        // refused. Starting alone runs nothing, or "old" would come first in the trace.
        Scheduler.StartCoroutine(Forever("old"), new object());
        Scheduler.StartCoroutine(Forever("new"), new object());

        Host.Step(1, secondsEach: 0.045);

        // Two fixed steps, the frame and the late frame.
        Assert.Equal(["new", "old", "new", "old", "new", "old", "new", "old"], Trace);
    }

    [Fact]
    public void An_owner_runs_one_routine_of_a_kind_until_it_is_stopped()
    {
        var first = Forever("first");
        Scheduler.StartCoroutine(first, this);
        Assert.Null(Scheduler.StartCoroutine(Forever("refused"), this));

        // The scheduler is given the very iterator that was started, so the test keeps it in a
        // variable. No step has run yet, which is why "first" never reaches the trace.
        Scheduler.StopCoroutine(first);
        Scheduler.StartCoroutine(Forever("second"), this);
        Host.Step();

        // One step holds several passes and repeats the name, hence Distinct.
        Assert.Equal(["second"], Trace.Distinct());
        Assert.StartsWith("Try to start not allowed multiple coroutine", Assert.Single(Faults));
    }

    [Fact]
    public void A_routine_whose_waiter_throws_is_logged_once_and_starves_nobody()
    {
        Scheduler.StartCoroutine(Forever("survivor"), this);
        Scheduler.StartCoroutine(Waits(new WaitUntilCM(() => throw new InvalidOperationException())), this);

        Host.Step(3);
        // Clearing here makes the last assertion count only a survivor that still runs after the
        // fault.
        Trace.Clear();
        Host.Step();

        Assert.Single(Faults);
        Assert.Contains("survivor", Trace);
    }

    [Fact]
    public void Waiters_hold_a_routine_until_their_time_or_their_call()
    {
        // The times are chosen around the waiters: nothing by 0.9 s, one release by 5.9 s because
        // the second waiter has no time limit, then two more within two steps of the call. The
        // answer false releases it too.
        var answer = new WaitForCallBackCM<bool>();
        Scheduler.StartCoroutine(Waits(new WaitForSecondsCM(1), answer, new WaitForUpdateCM()), this);

        Host.Run(0.9);
        Assert.Empty(Trace);
        Host.Run(5);
        Assert.Single(Trace);

        answer.GetCallBack(false);
        Host.Step(2);
        Assert.Equal(3, Trace.Count);
    }

    [Fact]
    public void A_debug_build_shares_the_time_of_a_frame_pass_among_its_routines()
    {
        using var debug = new HeadlessHost(
            new HostOptions(Host.Files.PathOf("debug")) { Device = new() { IsDebugBuild = true } });
        var scheduler = new ExtendedCoroutineManager();
        // The owners are the characters a and b, so both routines of the same kind are accepted.
        ExtendedCoroutine[] routines = [.. "ab".Select(owner => scheduler.StartCoroutine(Forever(""), owner)!)];

        debug.Step();

        Assert.Equal(1, routines.Sum(routine => routine.Info.Ratio), precision: 6);
        Assert.Same(routines[1], scheduler.GetByInfo(routines[1].Info));
    }

    private IEnumerator Forever(string name)
    {
        while (true)
        {
            Trace.Add(name);
            yield return null;
        }
    }

    /// <summary>
    /// "resumed" is added only once the scheduler moves past a waiter, so the count equals the
    /// waiters released.
    /// </summary>
    private IEnumerator Waits(params IYieldInstruction[] waiters)
    {
        foreach (var waiter in waiters)
        {
            yield return waiter;
            Trace.Add("resumed");
        }
    }
}
