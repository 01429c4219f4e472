using System.Collections.Concurrent;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Inputs;
using Cellmunch.Engine.Scene;
using SkiaSharp;

namespace Cellmunch.Engine;

/// <summary>One running application: its scene, its clock, and everything that would otherwise be static.</summary>
public sealed class App : IDisposable
{
    // Flows into worker threads, and keeps applications that share a process apart.
    private static readonly AsyncLocal<App?> Running = new();

    private readonly Dictionary<Type, object> states = [];
    private readonly ConcurrentQueue<Action> posted = new();

    public App(IHost host)
    {
        Host = host;
        Atlases = new Atlases(Path.Combine(host.PackagedDirectory, "atlases"));
        Fonts = new Fonts(Path.Combine(host.PackagedDirectory, "fonts"), host.SystemFonts);
        MakeCurrent();
        Scene = new SceneGraph(this);
        Pools = new Pools(Scene);
    }

    /// <summary>Raised for every log message, on the thread that logged it.</summary>
    public event Action<LogEntry>? Logged;

    public static App Current => Running.Value ?? throw new InvalidOperationException("No application is running.");

    public IHost Host { get; }

    public Time Time { get; } = new();

    public Screen Screen { get; } = new();

    public Input Input { get; } = new();

    public SceneGraph Scene { get; }

    public Pools Pools { get; }

    public Atlases Atlases { get; }

    public Fonts Fonts { get; }

    /// <summary>The templates that packaged and downloaded content may name.</summary>
    public Dictionary<string, Template> Layouts { get; } = [];

    /// <summary>What is drawn each frame, back to front.</summary>
    public RenderLayers Layers { get; } = new();

    public int TargetFrameRate { get; set; } = 60;

    public bool IsPaused { get; private set; }

    /// <summary>Set once the application has asked its host to end it or to start it afresh.</summary>
    public ExitRequest ExitRequest { get; private set; }

    internal static App? CurrentOrNull => Running.Value;

    internal TextureSweeper Textures { get; } = new();

    public void MakeCurrent() => Running.Value = this;

    /// <summary>The application's one instance of <typeparamref name="T"/>, made on first use and disposed with it.</summary>
    public T State<T>() where T : class, new()
    {
        if (!states.TryGetValue(typeof(T), out var state))
            states[typeof(T)] = state = new T();
        return (T)state;
    }

    public void SetState<T>(T state) where T : class => states[typeof(T)] = state;

    /// <summary>Runs an action on the main thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    public void Quit() => ExitRequest = ExitRequest.Quit;

    public void Restart() => ExitRequest = ExitRequest.Restart;

    /// <summary>Tells every component that the app went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;
        MakeCurrent();
        IsPaused = paused;
        Scene.NotifyPause(paused);
    }

    /// <summary>Runs one frame of logic, <paramref name="seconds"/> after the last one.</summary>
    public void Step(double seconds)
    {
        MakeCurrent();
        Time.BeginFrame(seconds);
        Input.BeginFrame();
        Host.Network.Deliver(seconds);
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);
        Scene.Step();
    }

    public void Dispose()
    {
        MakeCurrent();
        Scene.Root.Destroy();
        foreach (var state in states.Values.OfType<IDisposable>().ToList())
            state.Dispose();
        states.Clear();
        Atlases.Dispose();
        Fonts.Dispose();
    }

    internal void Draw(SKCanvas canvas)
    {
        MakeCurrent();
        Layers.Draw(canvas, Screen);
        Textures.EndFrame();
    }

    internal void Publish(LogEntry entry) => Logged?.Invoke(entry);
}

/// <summary>What an application wants its host to do after the current frame.</summary>
public enum ExitRequest
{
    None,
    Quit,
    Restart,
}
