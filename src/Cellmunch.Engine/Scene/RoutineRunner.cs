/*
 * Starts routines, resumes the due ones of one wait kind, and drops those that are over.
 */
using System.Collections;

namespace Cellmunch.Engine.Scene;

internal sealed class RoutineRunner(Time time)
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance(time);
        routines.Add(routine);
        return routine;
    }

    public void Resume(WaitKind kind)
    {
        // With the count taken first, routines started during the pass are appended and left for a
        // later one.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(kind, time))
                routines[i].Advance(time);
        }
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
