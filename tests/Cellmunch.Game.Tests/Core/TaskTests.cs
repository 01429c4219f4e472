/*
 * Runs lists of tasks in sequence and in parallel and compares the callbacks they raise, in order,
 * with an expected line of words. Chore supplies tasks that finish, wait, throw in their body or
 * throw in a waiter. The bench test uses the TestTaskManager component instead, and reads the
 * host's log and the scene to see where the tasks stopped.
 */
using System.Collections;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.Core.Tasks;

namespace Cellmunch.Game.Tests.Core;

public sealed class TaskTests : CoreTest
{
    /// <summary>
    /// Progress is told once at the start, then after each task and before that task's own
    /// callback. A failed task counts as well: with two tasks, "0 0.5 failed aborted" means that
    /// the other never wrote its name. An empty list still goes from 0 to 1 and is done.
    /// </summary>
    [Theory]
    [InlineData(TaskPerfomingMode.Sequence, "", "0 1 done")]
    [InlineData(TaskPerfomingMode.Parallel, "", "0 1 done")]
    [InlineData(TaskPerfomingMode.Sequence, "slow quick", "0 slow 0.5 ended quick 1 ended done")]
    [InlineData(TaskPerfomingMode.Parallel, "slow quick", "0 quick 0.5 ended slow 1 ended done")]
    [InlineData(TaskPerfomingMode.Sequence, "failing quick", "0 0.5 failed aborted")]
    [InlineData(TaskPerfomingMode.Parallel, "slow failing", "0 0.5 failed aborted")]
    [InlineData(TaskPerfomingMode.Sequence, "stuck quick", "0 0.5 failed aborted")]
    [InlineData(TaskPerfomingMode.Parallel, "slow stuck", "0 0.5 failed aborted")]
    public void A_list_reports_each_task_and_stops_at_the_first_failure(TaskPerfomingMode mode, string tasks, string events)
    {
        // Without RemoveEmptyEntries an empty string would give one nameless task instead of an
        // empty list. The invariant format keeps "0.5" the same under any culture.
        tasks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(kind => new Chore(kind, Trace)).Execute(
            mode,
            Scheduler,
            (_, all) => Trace.Add(all.Exception is null ? "done" : "aborted"),
            (_, change) => Trace.Add(FormattableString.Invariant($"{change.Progress}")),
            (_, one) => Trace.Add(one.Exception is null ? "ended" : "failed"));

        Host.Run(2);

        Assert.Equal(events, string.Join(' ', Trace));
        Assert.Empty(Faults);
    }

    [Fact]
    public void A_failure_that_nobody_listens_for_reaches_the_log()
    {
        // With no callbacks given, the failure has nowhere to go but the log, where the message
        // ends with the task's class name.
        new Chore("failing", Trace).Execute(Scheduler);

        Host.Step();

        Assert.EndsWith(nameof(Chore), Assert.Single(Faults));
    }

    [Fact]
    public void One_failure_among_parallel_tasks_stops_the_others_where_they_are()
    {
        var bench = SceneObject.Create("Bench");
        bench.AddComponent(new TestTaskManager(Scheduler));

        Host.Run(20);

        var log = Host.LogEntries.Select(entry => entry.Message).ToList();
        Assert.Equal("OnCurTaskFinished - FailingTask", Assert.Single(log, line => line.StartsWith("OnCurTaskFinished")));
        // The simple tasks log as they go, so a last line from the final callback shows that none
        // of them ran on.
        Assert.Equal("OnTaskFinished", log[^1]);
        // The failing task throws on its 31st advance, and a simple task adds a quad on its 11th,
        // 21st and 31st. Each of the four thus has two quads, or three if its turn came before the
        // failure.
        Assert.InRange(bench.Children.Count, 4 * 2, 4 * 3);
    }

    private sealed class Chore(string kind, List<string> trace) : BaseTask
    {
        /// <summary>
        /// As an iterator, the body runs on the first advance and not when Execute is called, so
        /// "failing" throws inside the scheduler's pass. "stuck" throws later, from the waiter's
        /// condition.
        /// </summary>
        public override IEnumerator Execute()
        {
            if (kind == "failing")
                throw new InvalidOperationException();
            if (kind == "slow")
                yield return new WaitForSecondsCM(1);
            if (kind == "stuck")
                yield return new WaitUntilCM(() => throw new InvalidOperationException());
            trace.Add(kind);
        }
    }
}
