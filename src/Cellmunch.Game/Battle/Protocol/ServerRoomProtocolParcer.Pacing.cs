/*
 * Decides each frame whether the player's input goes to the room. Two countdowns drive it: a short
 * one that spaces out ordinary sends, and a long one that forces a send after 15 seconds without
 * any. SendInput restarts both and records the view that later frames are compared with.
 */
using Cellmunch.Game.World.Cameras;
using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.Battle.Protocol;

public sealed partial class ServerRoomProtocolParcer
{
    // All in seconds.
    private const float sendInputPeriod = 0.1f;
    private const float FirstSendDelay = 0.8f;
    private const float KeepAlivePeriod = 15;

    private float sendInputDelay = FirstSendDelay;
    private float sendInputRefreshConnection = KeepAlivePeriod;
    private Rect sendedCameraRect;

    public INetworkPlayerInput PlayerInput { get; set; } = SimplePlayerInput.Instance;

    /// <summary>Once a frame: actions go out at once, a new target or view at most ten times a second.</summary>
    public void UpdatePlayerInput()
    {
        // Without a cell of the player's own, nothing is sent and both countdowns stand still.
        if (ObjectFactory.PlayerMicrobes.Count == 0)
            return;
        sendInputDelay -= App.Current.Time.Delta;
        sendInputRefreshConnection -= App.Current.Time.Delta;

        var input = PlayerInput;
        var urgent = sendInputRefreshConnection < 0 || input.NeedSendTurboState() || input.NeedDivide() || input.NeedEject();
        if (urgent || (sendInputDelay < 0 && (IsCameraMovedEnoughToResendInfo() || input.NeedSendData())))
            SendInput(input);
    }

    public bool IsCameraMovedEnoughToResendInfo()
    {
        // Measured against the view at the last send, not the last frame, so a slow drift adds up
        // until it passes the threshold.
        var curCameraRect = CameraBehaviour.Instance.GetViewRect();
        var threshold = fsm.BattleModel.CameraMoveThreashold;
        return Vector2.Distance(sendedCameraRect.Max, curCameraRect.Max) > threshold
            || Vector2.Distance(sendedCameraRect.Min, curCameraRect.Min) > threshold;
    }

    private void SendInput(INetworkPlayerInput input)
    {
        sendInputDelay = sendInputPeriod;
        sendInputRefreshConnection = KeepAlivePeriod;
        sendedCameraRect = CameraBehaviour.Instance.GetViewRect();
        // The target goes first because the room splits and ejects toward it.
        SendMove(input.GetMoveVector());
        if (input.NeedDivide())
            SendDivide();
        if (input.NeedEject())
            SendEject();
        if (input.NeedSendTurboState())
            SendTurbo();
        input.OnDataSent();
    }

    private void ResetPacing() => (sendInputDelay, sendInputRefreshConnection) = (FirstSendDelay, KeepAlivePeriod);
}
