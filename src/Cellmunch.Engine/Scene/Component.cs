using System.Collections;

namespace Cellmunch.Engine.Scene;

/// <summary>Behaviour attached to a scene object. Only the steps that a class overrides cost anything per frame.</summary>
public abstract class Component
{
    private bool isAwake;

    public SceneObject Owner { get; private set; } = null!;

    public App App => field ??= App.Current;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the component is enabled on an object that is active in the scene, and so gets its steps.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; set; }

    /// <summary>The step lists that hold this component at the moment.</summary>
    internal Steps Listed { get; set; }

    /// <summary>Counts the times the object was switched off; routines of an earlier spell are over.</summary>
    internal int Spell { get; private set; }

    /// <summary>
    /// Runs a routine up to its first yield now, and on from there until it ends or the object is switched off.
    /// It may yield a <see cref="Wait"/>; anything else waits one frame.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => App.Scene.Routines.Start(this, steps);

    /// <summary>Calls an action after a delay and then at every interval, in seconds.</summary>
    public Routine Repeat(float delay, float interval, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator Steps()
        {
            var pause = Wait.Seconds(interval);
            yield return Wait.Seconds(delay);
            while (true)
            {
                action();
                yield return pause;
            }
        }
    }

    public void StopRoutines() => Spell++;

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        RefreshActivity();
    }

    internal void RefreshActivity()
    {
        if (Owner is not { IsActiveInScene: true })
        {
            StopRoutines();
        }
        else if (!isAwake)
        {
            isAwake = true;
            Log.Guard(this, static component => component.OnWake());
        }

        var running = Enabled && Owner is { IsActiveInScene: true };
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            App.Scene.Enlist(this);
        Log.Guard(this, running ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    internal void NotifyDestroyed()
    {
        if (isAwake)
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void Run(Steps step)
    {
        switch (step)
        {
            case Steps.Start: OnStart(); break;
            case Steps.Fixed: OnFixedStep(); break;
            case Steps.Frame: OnFrame(); break;
            case Steps.Late: OnLateFrame(); break;
        }
    }

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first step.</summary>
    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Time.FixedStep"/> seconds, before the frame step.</summary>
    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's frame step.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    /// <summary>When the object is destroyed, provided that it ever woke.</summary>
    protected virtual void OnDestroy() { }
}
