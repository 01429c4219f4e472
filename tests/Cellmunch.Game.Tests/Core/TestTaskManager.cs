/*
 * Starts five tasks in parallel on the given scheduler as soon as the component starts, and writes
 * their end to the log for a test to read. The simple tasks also leave quads under the component's
 * owner, which makes their progress countable after the run.
 */
using System.Collections;
using Cellmunch.Engine;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core.Events;
using Cellmunch.Game.Core.Routines;
using Cellmunch.Game.Core.Tasks;

namespace Cellmunch.Game.Tests.Core;

/// <summary>Runs four long tasks side by side with one that soon fails, and logs what becomes of them.</summary>
internal sealed class TestTaskManager(ExtendedCoroutineManager scheduler) : Component
{
    protected override void OnStart()
    {
        // The failing task stands in the middle, so a stop has to reach tasks on both sides of it.
        BaseTask[] tasks =
            [new SimpleTask(Owner), new SimpleTask(Owner), new FailingTask(), new SimpleTask(Owner), new SimpleTask(Owner)];
        tasks.Execute(
            TaskPerfomingMode.Parallel,
            scheduler,
            OnTaskFinished,
            handlerCurrentTaskCompleted: (sender, _) => Log.Info("OnCurTaskFinished - " + sender.GetType().Name));
    }

    private static void OnTaskFinished(object sender, GameEventExceptionArgs args)
    {
        // The exception is logged first, so that "OnTaskFinished" remains the last line, where the
        // test looks for it.
        if (args.Exception is not null)
            Log.Warning(args.Exception.ToString());
        Log.Info("OnTaskFinished");
    }

    private sealed class SimpleTask(SceneObject parent) : BaseTask
    {
        public override IEnumerator Execute()
        {
            // 100 cycles of ten yields make 1000, far more than the 30 of the failing task, so a
            // simple task cannot end first.
            for (var cycle = 0; cycle < 100; cycle++)
            {
                for (var step = 0; step < 10; step++)
                {
                    Log.Info($"{cycle + step}");
                    yield return null;
                }
                // Reached on the advance after the tenth yield, which then goes straight on into
                // the next cycle.
                SceneObject.Create("Quad", parent);
            }
        }
    }

    private sealed class FailingTask : BaseTask
    {
        public override IEnumerator Execute()
        {
            for (var step = 0; step < 30; step++)
                yield return null;
            throw new NullReferenceException();
        }
    }
}
