namespace Cellmunch.Engine.Inputs;

/// <summary>The pointer and the keyboard as they stand in this frame. Hosts feed it through the Queue methods.</summary>
public sealed class Input
{
    private readonly Queue<Event> queued = new();
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly List<Keystroke> keystrokes = [];

    private enum EventKind
    {
        Move,
        Button,
        Wheel,
        Key,
        Text,
    }

    /// <summary>In screen points.</summary>
    public Vector2 PointerPosition { get; private set; }

    public Vector2 PointerDelta { get; private set; }

    public bool PointerHeld { get; private set; }

    /// <summary>Whether the button went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Whether the button came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    /// <summary>Notches turned in this frame; positive is away from the user.</summary>
    public float Wheel { get; private set; }

    /// <summary>What was typed in this frame, in order.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    /// <summary>Whether an input field has the keyboard; the host then switches text entry on.</summary>
    public bool WantsText { get; internal set; }

    /// <summary>The pointer seen as a finger: present from the frame of the press to the frame of the release.</summary>
    public Touch? Touch => PointerHeld || PointerReleased ? new Touch(Phase, PointerPosition, PointerDelta) : null;

    private TouchPhase Phase =>
        PointerPressed ? TouchPhase.Began
        : PointerReleased ? TouchPhase.Ended
        : PointerDelta == Vector2.Zero ? TouchPhase.Stationary
        : TouchPhase.Moved;

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether the key went down in this frame; repeats do not count.</summary>
    public bool WasPressed(Key key) => pressed.Contains(key);

    public void QueuePointerMove(Vector2 screenPoint) => queued.Enqueue(new(EventKind.Move, Value: screenPoint));

    public void QueuePointerButton(bool down) => queued.Enqueue(new(EventKind.Button, down));

    public void QueueWheel(float notches) => queued.Enqueue(new(EventKind.Wheel, Value: new(0, notches)));

    /// <summary>A key going down (again, when it repeats) or coming up.</summary>
    public void QueueKey(Key key, bool down) => queued.Enqueue(new(EventKind.Key, down, Key: key));

    public void QueueText(string text) => queued.Enqueue(new(EventKind.Text, Text: text));

    internal void BeginFrame()
    {
        var before = PointerPosition;
        (PointerPressed, PointerReleased, Wheel) = (false, false, 0);
        pressed.Clear();
        keystrokes.Clear();

        // A frame ends at a button change, so that even the quickest click is seen as a press and then a release.
        while (!PointerPressed && !PointerReleased && queued.TryDequeue(out var next))
            Apply(next);
        PointerDelta = PointerPressed ? Vector2.Zero : PointerPosition - before;
    }

    private void Apply(Event input)
    {
        switch (input.Kind)
        {
            case EventKind.Move:
                PointerPosition = input.Value;
                break;
            case EventKind.Button when input.Down != PointerHeld:
                (PointerHeld, PointerPressed, PointerReleased) = (input.Down, input.Down, !input.Down);
                break;
            case EventKind.Wheel:
                Wheel += input.Value.Y;
                break;
            case EventKind.Key when input.Down:
                if (held.Add(input.Key))
                    pressed.Add(input.Key);
                keystrokes.Add(new(input.Key, null, IsHeld(Key.LeftShift) || IsHeld(Key.RightShift), IsHeld(Key.Control)));
                break;
            case EventKind.Key:
                held.Remove(input.Key);
                break;
            case EventKind.Text:
                keystrokes.Add(new(Key.None, input.Text));
                break;
        }
    }

    private readonly record struct Event(
        EventKind Kind, bool Down = false, Vector2 Value = default, Key Key = Key.None, string? Text = null);
}
