using Cellmunch.Engine.Device;
using Cellmunch.Game.UI.Components;
using Cellmunch.Game.World.Cameras;

namespace Cellmunch.Game.World.Controls;

public sealed partial class SimplePlayerInput
{
    private const float doubleTapMaxTime = 0.27f;
    private const float DoubleClickPixelsSquared = 400;
    private const float InchesPerCentimetre = 0.393701f;

    /// <summary>Half the side of the dead box in the middle of the screen, as a share of the screen.</summary>
    private const float centerThreashold = 0.05f;

    private Vector2 tapPos;
    private bool wasDoubleTap;

    /// <summary>When the last tap began, in seconds. A press on a control zeroes it, so that it never pairs with a tap.</summary>
    public float TapTime { get; set; }

    /// <summary>The screen point that the cells head for when there is no joystick; null until the battle's first press.</summary>
    public Vector2? prevTouchPos { get; private set; }

    /// <summary>A press on a control of the battle screen is meant for the control, never for the arena.</summary>
    private static bool IsOnArena => !TouchableUI.Touched;

    // Worked out on each tap, since the window may be resized.
    private float sqrDoubleTapTreashold => MathF.Pow(Math.Max(App.Screen.Dpi * InchesPerCentimetre, App.Screen.Width * 0.05f), 2);

    /// <summary>The editor has a mouse and no touches; on a phone the pointer is a finger.</summary>
    private Touch? Finger => App.Host.Device.Platform == Platform.Editor ? null : App.Input.Touch;

    public bool IsTouchInCenterOfScreen(Vector2 pos) =>
        Vector2.LessThanAll(Vector2.Abs(new Vector2(0.5f) - pos / App.Screen.Size), new Vector2(centerThreashold));

    public bool IsTouchOverCenterOfScreen(float y) => y > App.Screen.Height / 2f;

    public bool GetIsTapped() => App.Input.PointerHeld || Finger is not null;

    private void SteerByTap()
    {
        var input = App.Input;

        // A third click cannot pair with the second, though a third tap can.
        if (input.PointerPressed && IsOnArena && Finger is null)
            wasDoubleTap = Tap(input.PointerPosition, wasDoubleTap ? 0 : DoubleClickPixelsSquared);
        else if (input.PointerPressed && IsOnArena)
            Tap(input.PointerPosition, sqrDoubleTapTreashold);
        if (input.PointerHeld && IsOnArena)
            prevTouchPos = input.PointerPosition;

        // Projected anew every frame, so the cells keep going after the finger has lifted.
        if (prevTouchPos is not { } point)
            _inputMove = OwnCells.Count > 0 ? OwnCentre() : _inputMove;
        else if (!IsTouchInCenterOfScreen(point))
            _inputMove = CameraBehaviour.Instance.Camera.ScreenToWorld(point);
    }

    /// <summary>Notes a tap, and tells whether it completes a double tap, which ejects if the player wants that.</summary>
    private bool Tap(Vector2 point, float reachSquared)
    {
        var isDouble = App.Time.Now - TapTime < doubleTapMaxTime && Vector2.DistanceSquared(point, tapPos) < reachSquared;
        (tapPos, TapTime) = (point, App.Time.Now);
        _needEject |= isDouble && playerProfileManager.UseEjectOnDoubleClick;
        return isDouble;
    }
}
