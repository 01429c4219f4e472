/*
 * Subscribes to the adapter through its own InputController and moves its owner to the world point
 * under the chosen finger, hiding the renderer once that finger lifts.
 */
using Cellmunch.Engine.Rendering;
using Cellmunch.Game.World.Cameras;

namespace Cellmunch.Game.World.Controls.TouchTest;

/// <summary>Keeps its object's renderer under one finger of the <see cref="InputAdapter"/>, and logs what it is told.</summary>
public sealed class FollowTouchBehaviour(int fingerId) : Component
{
    private readonly InputController _input = new();

    protected override void OnStart()
    {
        Log.Info("FollowTouchController");
        // Must come before Register, which only logs an error while the handler is null.
        _input.touchHandler = HandleTouches;
        _input.Register();
    }

    protected override void OnDestroy() => _input.Dispose();

    private void HandleTouches(TouchInfo modifiedTouch, IReadOnlyList<TouchInfo> touches)
    {
        // Searches the whole list, not modifiedTouch, so a change of another finger also refreshes
        // this one.
        if (touches.FirstOrDefault(finger => finger.fingerId == fingerId) is not { } touch)
            return;
        Log.Info($"Touch id={touch.fingerId}; pos{touch.position}; myId={fingerId}");
        Owner.GetComponent<Renderer>()?.Enabled = touch.phase != TouchPhase.Ended;
        if (touch.phase == TouchPhase.Ended)
            return;
        Owner.Position = CameraBehaviour.Instance.Camera.ScreenToWorld(touch.position);
        Log.Info($"transform.position = {Owner.Position}");
    }
}
