using Cellmunch.Game.Battle;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Movement;

public abstract partial class TransformableBehaviour
{
    private const float SnapDistanceSquared = 0.01f;

    private static readonly Curve _speedPoints = new(
        (0, 1.2f), (10, 24.0f), (25, 21.8f), (50, 19.6f), (100, 17.4f), (200, 15.2f), (400, 13.0f),
        (700, 10.9f), (1000, 8.7f), (2000, 6.5f), (3000, 4.4f), (4000, 2.2f), (short.MaxValue, 1.0f));

    private Vector2 _velocity;
    private Vector2 _prevAcceleration;

    /// <summary>The steering gain.</summary>
    public float Force { get; set; } = 150;

    /// <summary>How quickly the steering answers.</summary>
    public float Factor_ChangeAcceleration { get; set; } = 10;

    /// <summary>Seconds for which the steering answers three times as quickly.</summary>
    public float SpeedyTimer { get; set; }

    /// <summary>How fast the server moves a cell of that mass.</summary>
    public static float GetSpeed(int mass) => _speedPoints.Evaluate(mass);

    /// <summary>Aims at where the last known motion has led by now.</summary>
    public virtual void PredictMovement(int dTimeInMilliseconds)
    {
        var t = dTimeInMilliseconds / 1000f;
        _targetPos = FixPosition(_prevState.Position + (_prevState.Speed + _prevState.Acceleration * t * 0.5f) * t);
    }

    /// <summary>The nearest point inside the arena.</summary>
    public Vector2 FixPosition(Vector2 newPosition) =>
        fsm.CurrentBattle?.RoomRect is { } room ? Vector2.Min(Vector2.Max(newPosition, room.Min), room.Max) : newPosition;

    private void UpdateTargetPos()
    {
        if (serverRoomConnectionManager.usePrediction)
            PredictMovement(TimeUtils.BattleClock - _prevServerState.Timestamp);
    }

    private void Steer()
    {
        var way = _targetPos - Model.Position;
        if (TeleportToPredictedPosition)
        {
            Model.Position = _prevState.Position;
            TeleportToPredictedPosition = false;
        }
        else if (way.LengthSquared() < SnapDistanceSquared)
        {
            Model.Position = _targetPos;
        }
        else
        {
            _prevAcceleration = Accelerate(way);
            _velocity = _prevAcceleration * Time.FixedStep;
            Model.Position = FixPosition(Model.Position + _velocity * Time.FixedStep);
        }
    }

    private Vector2 Accelerate(Vector2 way)
    {
        var angle = way.DegreesTo(_prevState.Acceleration);
        var slow = _velocity.Length() / GetSpeed((int)Model.Mass) < 0.6f;
        var response = Factor_ChangeAcceleration * ((slow ? 1 : 0.1f) * (angle > 30 ? 1 : angle / 60 + 0.5f) * 0.094f + 0.06f);
        if (SpeedyTimer > 0)
        {
            SpeedyTimer -= Time.FixedStep;
            response *= 3;
        }

        // Mostly a blend towards the wanted vector, with a share that turns at once and only eases its length.
        var (desired, blend) = (way * Force, Time.FixedStep * response);
        var eased = Vector2.Lerp(_prevAcceleration, desired, WorldMath.Clamp01(blend));
        var turned = desired.Direction
            * float.Lerp(_prevAcceleration.Length(), desired.Length(), WorldMath.Clamp01(blend * 0.3f));
        return Vector2.Lerp(eased, turned, angle > 130 ? 0 : 0.2f);
    }
}
