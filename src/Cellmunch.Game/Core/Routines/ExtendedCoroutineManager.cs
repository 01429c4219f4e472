using System.Collections;

namespace Cellmunch.Game.Core.Routines;

/// <summary>
/// Steps every routine, newest first, on each frame, fixed step and late frame. A routine waits by yielding an
/// <see cref="IYieldInstruction"/>; yielding anything else resumes it on the next pass of any kind.
/// </summary>
public sealed class ExtendedCoroutineManager
{
    private readonly List<ExtendedCoroutine> Coroutines = [];
    private readonly bool isDebugBuild = App.Current.Host.Device.IsDebugBuild;
    private readonly ScenicActionsProvider provider;

    public ExtendedCoroutineManager() => provider = ScenicActionsProvider.CreateNewProvider(
        "-ExtendedCoroutineManager",
        onUpdate: () => RunPass(TickType.Update),
        onFixedUpdate: () => RunPass(TickType.FixedUpdate),
        onLateUpdate: () => RunPass(TickType.LateUpdate));

    public DebugInfo Info { get; } = new();

    /// <summary>Schedules the first step for the next pass. Null when the owner already runs a routine of this kind.</summary>
    public ExtendedCoroutine? StartCoroutine(IEnumerator coroutine, object owner, bool isAllowMultipleInstances = false)
    {
        if (!isAllowMultipleInstances && IsCoroutineStarted(coroutine, owner))
        {
            Log.Error($"Try to start not allowed multiple coroutine {coroutine.GetType().Name} on object {owner}");
            return null;
        }

        var scheduled = new ExtendedCoroutine(coroutine, owner);
        Coroutines.Add(scheduled);
        return scheduled;
    }

    /// <summary>For what a button starts: a second press while the routine runs is no error, and does nothing.</summary>
    public void StartUnlessRunning(IEnumerator coroutine, object owner)
    {
        if (!IsCoroutineStarted(coroutine, owner))
            StartCoroutine(coroutine, owner);
    }

    /// <summary>Routines that have ended or were stopped do not count, so one can be restarted straight away.</summary>
    public bool IsCoroutineStarted(IEnumerator coroutine, object owner) => Coroutines.Exists(other =>
        other is { IsStopped: false, IsCompleted: false }
        && ReferenceEquals(other.Info.Owner, owner)
        && other.Enumerator.GetType() == coroutine.GetType());

    public void StopCoroutine(IEnumerator? coroutine) =>
        Coroutines.Find(scheduled => scheduled.Enumerator == coroutine)?.IsStopped = true;

    public void StopAllCoroutine() => Coroutines.ForEach(scheduled => scheduled.IsStopped = true);

    public ExtendedCoroutine? GetByInfo(ExtendedCoroutine.DebugInfo info) => Coroutines.Find(scheduled => scheduled.Info == info);

    /// <summary>Ends the passes for good.</summary>
    public void UnInit() => provider.Owner.Destroy();

    internal void RunPass(TickType tickType)
    {
        var isTimed = isDebugBuild && tickType == TickType.Update;
        try
        {
            for (var i = Coroutines.Count - 1; i >= 0; i--)
            {
                if (Coroutines[i] is { IsStopped: false, IsCompleted: false } scheduled)
                    scheduled.Step(tickType, isTimed);
            }
            Coroutines.RemoveAll(static scheduled => scheduled.IsStopped || scheduled.IsCompleted);
            if (isTimed)
                ShareOutTime();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void ShareOutTime()
    {
        var total = Info.UpdateDeltaTime = Coroutines.Sum(LatestStep);
        foreach (var scheduled in Coroutines)
            scheduled.Info.Ratio = total > 0 ? LatestStep(scheduled) / total : 0;

        static double LatestStep(ExtendedCoroutine scheduled) => scheduled.Info.PerformanceTimer.Elapsed.TotalMilliseconds;
    }

    public sealed class DebugInfo
    {
        /// <summary>Milliseconds that the routines took in the latest frame pass; measured in debug builds only.</summary>
        public double UpdateDeltaTime { get; internal set; }
    }
}
