using System.Collections;
using System.Diagnostics;

namespace Cellmunch.Game.Core.Routines;

/// <summary>One scheduled routine.</summary>
public sealed class ExtendedCoroutine(IEnumerator enumerator, object owner)
{
    private IYieldInstruction? lastYieldClass;

    public IEnumerator Enumerator { get; } = enumerator;

    public DebugInfo Info { get; } = new(owner, enumerator.GetType().Name);

    public bool IsCompleted { get; private set; }

    /// <summary>Leaves the schedule at the end of the pass and is not stepped again.</summary>
    internal bool IsStopped { get; set; }

    internal void Step(TickType tickType, bool isTimed)
    {
        if (isTimed)
            Info.PerformanceTimer.Restart();
        try
        {
            lastYieldClass?.Tick(tickType);
            if (lastYieldClass is { IsDone: false })
                return;
            IsCompleted = !Enumerator.MoveNext();
            lastYieldClass = IsCompleted ? null : Enumerator.Current as IYieldInstruction;
        }
        catch
        {
            // An exception ends the pass; a waiter that threw on every pass would starve all older routines.
            IsCompleted = true;
            throw;
        }
        finally
        {
            if (isTimed)
                Info.StopTimer();
        }
    }

    /// <summary>Whose routine it is and, in debug builds, what its frame steps cost.</summary>
    public sealed class DebugInfo(object owner, string routineName)
    {
        public object Owner => owner;

        public string RoutineName => routineName;

        /// <summary>The latest step.</summary>
        public Stopwatch PerformanceTimer { get; } = new();

        /// <summary>All steps together.</summary>
        public double ElapsedMilliseconds { get; private set; }

        /// <summary>The latest step's share of its pass.</summary>
        public double Ratio { get; internal set; }

        internal void StopTimer()
        {
            PerformanceTimer.Stop();
            ElapsedMilliseconds += PerformanceTimer.Elapsed.TotalMilliseconds;
        }
    }
}
