using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Animation;

/// <summary>
/// Named poses over time, with parameters that move between them. The first state added is the one it starts in.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimationState> states = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<(string? From, string To, Func<Animator, bool> When)> transitions = [];
    private AnimationState? current;
    private float eventsRaisedUpTo = -1;

    public string CurrentState => current?.Name ?? "";

    /// <summary>Time in the current state, in lengths of that state; it goes on past 1.</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>Adds a state whose pose gets progress from 0 to 1, held at 1 or starting over.</summary>
    public Animator State(string name, float seconds, Action<float>? pose = null, bool loops = false)
    {
        states[name] = new AnimationState(name, seconds, pose, loops);
        current ??= states[name];
        return this;
    }

    /// <summary>Leaves a state (any other, for null) for another as soon as a condition holds.</summary>
    public Animator Transition(string? from, string to, Func<Animator, bool> when)
    {
        transitions.Add((from, to, when));
        return this;
    }

    /// <summary>Calls an action when a state first passes a normalised time.</summary>
    public Animator Event(string state, float at, Action action)
    {
        states[state].Events.Add((at, action));
        return this;
    }

    public void SetInteger(string parameter, int value) => parameters[parameter] = value;

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value) => SetInteger(parameter, value ? 1 : 0);

    public bool GetBool(string parameter) => GetInteger(parameter) != 0;

    /// <summary>Enters a state at once and takes its pose.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        (current, NormalizedTime) = (states[state], normalizedTime);
        eventsRaisedUpTo = normalizedTime > 0 ? normalizedTime : -1;
        current.Strike(normalizedTime);
    }

    // In the late step, so that a parameter set anywhere in a frame shows in that same frame.
    protected override void OnLateFrame()
    {
        foreach (var (from, to, when) in transitions)
        {
            if ((from is null ? to != CurrentState : from == CurrentState) && when(this))
            {
                Play(to);
                return;
            }
        }
        if (current is not { } state)
            return;

        var (raised, now) = (eventsRaisedUpTo, NormalizedTime + App.Time.Delta / Math.Max(state.Seconds, 1e-4f));
        eventsRaisedUpTo = NormalizedTime = now;
        if (state.Loops || raised < 1)
            state.Strike(now);
        foreach (var (at, action) in state.Events)
        {
            if (at > raised && at <= now)
                action();
        }
    }

    private sealed record AnimationState(string Name, float Seconds, Action<float>? Pose, bool Loops)
    {
        public List<(float At, Action Action)> Events { get; } = [];

        public void Strike(float time) => Pose?.Invoke(Loops ? time % 1 : Math.Min(time, 1));
    }
}
