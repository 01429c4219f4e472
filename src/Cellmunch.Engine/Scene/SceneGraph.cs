using System.Reflection;

namespace Cellmunch.Engine.Scene;

/// <summary>The tree of an application's objects, and the order in which a frame visits their components.</summary>
public sealed class SceneGraph
{
    private readonly App app;
    private readonly Dictionary<Type, Steps> overridden = [];
    private readonly StepList starting = new(Steps.Start);
    private readonly StepList fixedStep = new(Steps.Fixed);
    private readonly StepList frame = new(Steps.Frame);
    private readonly StepList late = new(Steps.Late);

    internal SceneGraph(App app)
    {
        this.app = app;
        Routines = new RoutineRunner(app.Time);
        Root.BecomeRoot();
    }

    /// <summary>Raised before anything else in a frame, once the frame's input is known.</summary>
    public event Action? FrameBeginning;

    /// <summary>Raised after the components' fixed step: the moment for physics.</summary>
    public event Action? FixedStepped;

    /// <summary>Raised last in a frame, before it is drawn.</summary>
    public event Action? FrameEnded;

    public SceneObject Root { get; } = new("Scene");

    internal RoutineRunner Routines { get; }

    /// <summary>Hangs a detached object under the root, which wakes it.</summary>
    public T Add<T>(T sceneObject) where T : SceneObject
    {
        sceneObject.SetParent(Root);
        return sceneObject;
    }

    /// <summary>The components of a type on active objects. Walks the whole scene.</summary>
    public IEnumerable<T> FindAll<T>()
        where T : Component => Root.ComponentsInTree<T>().Where(component => component.Owner.IsActiveInScene);

    internal void Step()
    {
        Raise(FrameBeginning);
        starting.Run();
        while (app.Time.TryBeginFixedStep())
        {
            fixedStep.Run();
            Raise(FixedStepped);
            Routines.Resume(WaitKind.FixedStep);
        }
        frame.Run();
        Routines.Resume(WaitKind.Frame);
        late.Run();
        Raise(FrameEnded);
    }

    internal void Enlist(Component component)
    {
        var steps = OverriddenSteps(component.GetType());
        if (!component.HasStarted)
            starting.Add(component);
        if ((steps & Steps.Fixed) != 0)
            fixedStep.Add(component);
        if ((steps & Steps.Frame) != 0)
            frame.Add(component);
        if ((steps & Steps.Late) != 0)
            late.Add(component);
    }

    internal void NotifyPause(bool paused)
    {
        foreach (var component in FindAll<Component>().ToList())
            Log.Guard(() => component.NotifyPause(paused));
    }

    private static void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Log.Guard(handler);
    }

    private static Steps IfOverridden(Type type, string method, Steps step)
    {
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return found.DeclaringType == typeof(Component) ? Steps.None : step;
    }

    private Steps OverriddenSteps(Type type)
    {
        if (!overridden.TryGetValue(type, out var steps))
        {
            overridden[type] = steps = IfOverridden(type, "OnFixedStep", Steps.Fixed)
                | IfOverridden(type, "OnFrame", Steps.Frame)
                | IfOverridden(type, "OnLateFrame", Steps.Late);
        }
        return steps;
    }
}
