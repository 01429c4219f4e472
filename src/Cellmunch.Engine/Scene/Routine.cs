/*
 * Drives an iterator by hand: each advance runs it to its next yield and records what that yield
 * waits for, which the runner checks before advancing it again.
 */
using System.Collections;

namespace Cellmunch.Engine.Scene;

/// <summary>A running routine of a component; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator steps;
    /// <summary>
    /// The owner's count at the start; once the owner raises it, this routine is over, even if the
    /// object is switched on again.
    /// </summary>
    private readonly int spell;
    private bool ended;
    private WaitKind waitsFor;
    private double resumeAt;
    private long yieldedInFrame;

    internal Routine(Component owner, IEnumerator steps) => (this.owner, this.steps, spell) = (owner, steps, owner.Spell);

    public bool IsRunning => !ended && spell == owner.Spell && owner.Owner.IsActiveInScene;

    public void Stop() => ended = true;

    /// <summary>
    /// A zero-second wait yielded in frame 7 is due in frame 8 at the earliest.
    /// </summary>
    internal bool IsDue(WaitKind kind, Time time) =>
        kind == waitsFor && (kind != WaitKind.Frame || (time.FrameCount > yieldedInFrame && time.Elapsed >= resumeAt));

    internal void Advance(Time time)
    {
        try
        {
            // IsDue ignores stopping, so it is checked here.
            if (!IsRunning || !steps.MoveNext())
            {
                Stop();
                return;
            }
            var wait = steps.Current as Wait ?? Wait.Frame;
            (waitsFor, resumeAt, yieldedInFrame) = (wait.Kind, time.Elapsed + wait.Duration, time.FrameCount);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
