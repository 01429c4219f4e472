/*
 * Merges key-driven emulated fingers and the device's touch into one list and reports the changed
 * ones to the registered handlers. Each frame OnFrame updates the emulated fingers, then the real
 * one, then calls the handlers, and only then drops the ended fingers. Set writes a tracked
 * finger's record once a frame, on which the comparison in TouchInfo.needHandle rests.
 */
namespace Cellmunch.Game.World.Controls.TouchTest;

/// <summary>Takes a finger whose record changed, and all the fingers.</summary>
public delegate void TouchHandler(TouchInfo modifiedTouch, IReadOnlyList<TouchInfo> touches);

/// <summary>
/// A developer's tool for trying multi-finger input; the game does not use it. Holding X or C puts down an emulated finger
/// that follows the mouse, the second one mirrored, as in a pinch.
/// </summary>
public sealed class InputAdapter : Component
{
    // The pointer's own finger comes after the emulated ones.
    private const int RealFingerId = 2;

    private static readonly FakeTouchConfig[] _fakeTouchesConfig =
    [
        new("FirstTouch", Key.X, 0, Vector2.One),
        new("SecondTouch", Key.C, 1, -Vector2.One),
    ];

    private readonly List<TouchInfo> _activeTouches = [];
    private TouchHandler? _touchHandler;
    private Vector2 previousMouseRealPosition;

    /// <summary>The adapter that was enabled last.</summary>
    public static InputAdapter? instance => App.Current.State<Slot>()._instance;

    public IReadOnlyList<TouchInfo> activeTouches => _activeTouches;

    public void Register(TouchHandler handler) => _touchHandler += handler;

    public void Unregister(TouchHandler handler)
    {
        if (_touchHandler is null)
            Log.Error("_touchHandler must be exists");
        _touchHandler -= handler;
    }

    protected override void OnEnable() => App.State<Slot>()._instance = this;

    protected override void OnFrame()
    {
        foreach (var config in _fakeTouchesConfig)
            Emulate(config);
        // Moved on only after both emulated fingers have used it, or the second would see no
        // motion.
        previousMouseRealPosition = App.Input.PointerPosition;
        if (App.Input.Touch is { } touch)
            Track(touch);
        // FindAll makes a list of its own, so the choice of fingers is fixed before the first
        // handler runs. An ended finger is still in _activeTouches here, so handlers get to see
        // its Ended phase.
        foreach (var changed in _activeTouches.FindAll(finger => finger.needHandle))
            _touchHandler?.Invoke(changed, _activeTouches);
        _activeTouches.RemoveAll(finger => finger.phase == TouchPhase.Ended);
    }

    private TouchInfo? Find(int fingerId) => _activeTouches.Find(finger => finger.fingerId == fingerId);

    private void Emulate(FakeTouchConfig config)
    {
        if (_activeTouches.Count > _fakeTouchesConfig.Length)
            Log.Error("Too many fake touches");
        var mouse = App.Input.PointerPosition;
        // A mouse step of (3, 4) moves the first finger by (3, 4) and the second by (-3, -4).
        var delta = (mouse - previousMouseRealPosition) * config.moveModifier;
        // A step of length 1 or less counts as resting, though the position still takes it in.
        var phase = delta.LengthSquared() > 1 ? TouchPhase.Moved : TouchPhase.Stationary;
        if (Find(config.fingerId) is not { } finger)
        {
            if (App.Input.WasPressed(config.key))
                Set(Begin(config.fingerId), new(TouchPhase.Began, mouse, Vector2.Zero));
        }
        else if (App.Input.IsHeld(config.key))
            Set(finger, new(phase, finger.position + delta, delta));
        else
            Set(finger, new(TouchPhase.Ended, finger.position + delta, Vector2.Zero));
    }

    private void Track(Touch touch)
    {
        // A real touch gets a record only at Began; a later phase without one is logged and
        // dropped.
        if (touch.Phase == TouchPhase.Began)
            Set(Begin(RealFingerId), touch);
        else if (Find(RealFingerId) is { } finger)
            Set(finger, touch);
        else
            Log.Error("touch must be in _activeTouches if it already began");
    }

    private TouchInfo Begin(int fingerId)
    {
        // Keeps ids unique, since Find returns only the first match.
        if (_activeTouches.RemoveAll(finger => finger.fingerId == fingerId) > 0)
            Log.Error("touch cannot be in _activeTouches when it began");
        _activeTouches.Add(new TouchInfo(fingerId));
        return _activeTouches[^1];
    }

    private void Set(TouchInfo finger, Touch touch) =>
        (finger.phase, finger.position, finger.deltaPosition, finger.deltaTime) =
        (touch.Phase, touch.Position, touch.Delta, App.Time.Delta);

    private readonly record struct FakeTouchConfig(string buttonName, Key key, int fingerId, Vector2 moveModifier);

    private sealed class Slot
    {
        public InputAdapter? _instance { get; set; }
    }
}
