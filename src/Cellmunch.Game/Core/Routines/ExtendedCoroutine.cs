using System.Collections;

namespace Cellmunch.Game.Core.Routines;

/// <summary>One scheduled routine.</summary>
public sealed class ExtendedCoroutine(IEnumerator enumerator, object owner)
{
    private IYieldInstruction? waiter;

    public IEnumerator Enumerator { get; } = enumerator;

    public object Owner { get; } = owner;

    public bool IsCompleted { get; private set; }

    /// <summary>Leaves the schedule at the end of the pass and is not stepped again.</summary>
    internal bool IsStopped { get; set; }

    internal void Step(TickType tickType)
    {
        try
        {
            waiter?.Tick(tickType);
            if (waiter is { IsDone: false })
                return;
            IsCompleted = !Enumerator.MoveNext();
            waiter = IsCompleted ? null : Enumerator.Current as IYieldInstruction;
        }
        catch
        {
            // An exception ends the pass; a waiter that threw on every pass would starve all older routines.
            IsCompleted = true;
            throw;
        }
    }
}
