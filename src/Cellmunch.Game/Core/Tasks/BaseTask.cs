using System.Collections;
using System.Diagnostics;

namespace Cellmunch.Game.Core.Tasks;

/// <summary>One step of a flow, written as a routine. It fails by throwing and serves a single run.</summary>
public abstract class BaseTask
{
    public enum PerformingStatus
    {
        WAITING,
        RUNNING,
        COMPLETED,
    }

    public GameEvent<GameEventExceptionArgs> OnComplete { get; set; } = new();

    public GameEvent<TaskProgressChangedEventArgs> OnProgress { get; set; } = new();

    public PerformingStatus Status { get; private set; }

    /// <summary>From 0 to 1; never falls.</summary>
    public float Progress
    {
        get;
        set
        {
            var clamped = Math.Clamp(value, 0, 1);
            if (clamped > field)
                OnProgress.Dispatch(this, new(field = clamped));
        }
    }

    /// <summary>Runs from the entry to the exit.</summary>
    public Stopwatch Timer { get; } = new();

    public virtual void Init()
    {
        Status = PerformingStatus.WAITING;
        Timer.Reset();
    }

    public virtual void PreDispose()
    {
        Status = PerformingStatus.WAITING;
        OnComplete.Clear();
        OnProgress.Clear();
    }

    public virtual void Enter()
    {
        Status = PerformingStatus.RUNNING;
        Timer.Restart();
    }

    public abstract IEnumerator Execute();

    public virtual void Exit()
    {
        Progress = 1;
        Timer.Stop();
        Status = PerformingStatus.COMPLETED;
    }

    /// <summary>The whole run: entry, body, exit, and then <see cref="OnComplete"/> with whatever any of them, or a waiter of the body, threw.</summary>
    public IEnumerator Run()
    {
        var (steps, guard) = (Steps(), new GuardedWaiter());
        Exception? failure;
        while (TryStep(steps, out failure))
        {
            if (steps.Current is not IYieldInstruction waiter)
            {
                yield return steps.Current;
                continue;
            }

            yield return guard.Watch(waiter);
            if ((failure = guard.Failure) is not null)
                break;
        }
        OnComplete.Dispatch(this, new(failure));
    }

    private IEnumerator Steps()
    {
        Enter();
        for (var body = Execute(); body.MoveNext();)
            yield return body.Current;
        yield return null;
        Exit();
    }

    private static bool TryStep(IEnumerator steps, out Exception? failure)
    {
        failure = null;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            failure = exception;
            return false;
        }
    }

    /// <summary>Turns a waiter that throws into the task's failure, so that the flow waiting for the task hears of it.</summary>
    private sealed class GuardedWaiter : IYieldInstruction
    {
        private IYieldInstruction waiter = null!;

        public Exception? Failure { get; private set; }

        public bool IsDone
        {
            get
            {
                try
                {
                    return Failure is not null || waiter.IsDone;
                }
                catch (Exception exception)
                {
                    Failure = exception;
                    return true;
                }
            }
        }

        public GuardedWaiter Watch(IYieldInstruction next)
        {
            waiter = next;
            return this;
        }

        public void Tick(TickType tickType)
        {
            try
            {
                waiter.Tick(tickType);
            }
            catch (Exception exception)
            {
                Failure = exception;
            }
        }
    }
}
