using System.Collections;

namespace Cellmunch.Game.Core.Routines;

/// <summary>
/// Steps every routine, newest first, on each frame, fixed step and late frame. A routine waits by yielding an
/// <see cref="IYieldInstruction"/>; yielding anything else resumes it on the next pass of any kind.
/// </summary>
public sealed class ExtendedCoroutineManager
{
    private readonly List<ExtendedCoroutine> coroutines = [];

    public ExtendedCoroutineManager() => ScenicActionsProvider.CreateNewProvider(
        "-ExtendedCoroutineManager",
        onUpdate: () => RunPass(TickType.Update),
        onFixedUpdate: () => RunPass(TickType.FixedUpdate),
        onLateUpdate: () => RunPass(TickType.LateUpdate));

    /// <summary>Schedules the first step for the next pass. Null when the owner already runs a routine of this kind.</summary>
    public ExtendedCoroutine? StartCoroutine(IEnumerator coroutine, object owner, bool isAllowMultipleInstances = false)
    {
        if (!isAllowMultipleInstances && IsCoroutineStarted(coroutine, owner))
        {
            Log.Error($"Try to start not allowed multiple coroutine {coroutine.GetType().Name} on object {owner}");
            return null;
        }

        var scheduled = new ExtendedCoroutine(coroutine, owner);
        coroutines.Add(scheduled);
        return scheduled;
    }

    /// <summary>Routines that have ended or were stopped do not count, so one can be restarted straight away.</summary>
    public bool IsCoroutineStarted(IEnumerator coroutine, object owner) => coroutines.Exists(other =>
        other is { IsStopped: false, IsCompleted: false }
        && ReferenceEquals(other.Owner, owner)
        && other.Enumerator.GetType() == coroutine.GetType());

    public void StopCoroutine(IEnumerator? coroutine) =>
        coroutines.Find(scheduled => scheduled.Enumerator == coroutine)?.IsStopped = true;

    public void StopAllCoroutine() => coroutines.ForEach(scheduled => scheduled.IsStopped = true);

    internal void RunPass(TickType tickType)
    {
        try
        {
            for (var i = coroutines.Count - 1; i >= 0; i--)
            {
                if (coroutines[i] is { IsStopped: false, IsCompleted: false } scheduled)
                    scheduled.Step(tickType);
            }
            coroutines.RemoveAll(static scheduled => scheduled.IsStopped || scheduled.IsCompleted);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
