using System.Collections.Concurrent;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Inputs;

namespace Cellmunch.Engine.Hosting.Headless;

/// <summary>
/// Runs an application without a display: time passes only in <see cref="Step"/>, input is scripted, and a frame is
/// drawn only when its picture is asked for. Any number may run in one process. It knows no fonts of the system unless
/// it is given some, so that what it draws is the same on every machine.
/// </summary>
public sealed class HeadlessHost : Host
{
    public const double FrameSeconds = 1 / 30.0;

    private readonly ConcurrentQueue<LogEntry> log = new();
    private readonly List<string> openedUrls = [];

    public HeadlessHost(HostOptions options, SteppedClock? clock = null, int seed = 1)
        : this(options, clock, seed, new ScriptedNetwork())
    {
    }

    private HeadlessHost(HostOptions options, SteppedClock? clock, int seed, ScriptedNetwork wire)
        : base(options, wire, () => ISystemFonts.None)
    {
        Clock = clock ?? new SteppedClock(new DateTimeOffset(2030, 1, 7, 12, 0, 0, TimeSpan.Zero));
        Random = new Random(seed);
        Wire = wire;
        App.Logged += log.Enqueue;
    }

    /// <summary>Raised with a frame's length after the clock has moved and before the frame runs: a server's turn.</summary>
    public event Action<double>? Stepping;

    /// <summary>Raised after a frame, while the clock still shows that frame's time.</summary>
    public event Action? Stepped;

    public SteppedClock Clock { get; }

    /// <summary>The real network, with a handle for making it misbehave.</summary>
    public ScriptedNetwork Wire { get; }

    /// <summary>
    /// How far the device's clock is set from <see cref="Clock"/>, the true time that servers keep. It may be changed
    /// between frames, as the owner of a phone may set its clock at any moment; the app's own running time stays as it was.
    /// </summary>
    public TimeSpan ClockSetAhead { get; set; }

    public override DateTimeOffset UtcNow => Clock.GetUtcNow() + ClockSetAhead;

    public override Random Random { get; }

    public override string Clipboard { get; set; } = "";

    public IReadOnlyCollection<LogEntry> LogEntries => log;

    public IReadOnlyList<string> OpenedUrls => openedUrls;

    /// <summary>Whether some program takes the addresses that are opened.</summary>
    public bool HasOpener { get; set; } = true;

    private Input Input => App.Input;

    /// <summary>Runs frames. Each first waits, in real time, for the transfers in flight, so they take one frame.</summary>
    public void Step(int frames = 1, double secondsEach = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            App.MakeCurrent();
            Wire.Settle(secondsEach);
            Clock.Advance(TimeSpan.FromSeconds(secondsEach));
            Stepping?.Invoke(secondsEach);
            Audio.Skip(secondsEach);
            App.Step(secondsEach);
            Stepped?.Invoke();
        }
    }

    /// <summary>Runs one frame while <see cref="Clock"/>, and so any server that runs on it, stands still.</summary>
    public void StepAlone(double seconds = FrameSeconds)
    {
        App.MakeCurrent();
        Wire.Settle(seconds);
        Audio.Skip(seconds);
        App.Step(seconds);
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    public void MovePointer(Vector2 screenPoint)
    {
        Input.QueuePointerMove(screenPoint);
        Step();
    }

    public void Press(Vector2 screenPoint)
    {
        Input.QueuePointerMove(screenPoint);
        Input.QueuePointerButton(true);
        Step();
    }

    public void Release()
    {
        Input.QueuePointerButton(false);
        Step();
    }

    public void Click(Vector2 screenPoint)
    {
        Press(screenPoint);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void Scroll(Vector2 screenPoint, float notches)
    {
        Input.QueuePointerMove(screenPoint);
        Input.QueueWheel(notches);
        Step();
    }

    /// <summary>Presses keys in order, holds them for a frame and lets them go: <c>PressKeys(Key.Control, Key.V)</c>.</summary>
    public void PressKeys(params Key[] keys)
    {
        foreach (var down in (bool[])[true, false])
        {
            foreach (var key in keys)
                Input.QueueKey(key, down);
            Step();
        }
    }

    public void Type(string text)
    {
        Input.QueueText(text);
        Step();
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, CaptureScreen());
    }

    private protected override bool Open(Uri address)
    {
        openedUrls.Add(address.OriginalString);
        return HasOpener;
    }
}
