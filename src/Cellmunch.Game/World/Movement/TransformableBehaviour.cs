using Cellmunch.Game.Battle.Connection;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.Flow;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Movement;

/// <summary>
/// Turns the server's snapshots of a moving object into smooth motion: it glides to each new position or, on a slow
/// connection, steers towards where the object is predicted to be.
/// </summary>
public abstract partial class TransformableBehaviour : Behavior
{
    /// <summary>The age at which server data counts as stale.</summary>
    public const int MaxPredictionDelayInMilliseconds = 800;

    private const int _serverStatesAmount = 3;

    [Inject] protected readonly ServerRoomConnectionManager serverRoomConnectionManager = null!;
    [Inject] protected readonly FSM<GlobalFSMStates> fsm = null!;

    /// <summary>The state that prediction goes on from.</summary>
    protected StateInfo _prevState;

    protected Vector2 _targetPos;

    private readonly StateInfo[] _receivedServerStates = new StateInfo[_serverStatesAmount];
    private int _serverStatesIndex;
    private int _validStatesAmount;
    private bool _firstServerDataReceived;
    private Vector2 oldPos;
    private float timeSinceDataRecieved;

    public bool HasCreator { get; private set; }

    /// <summary>Set once the object has been eaten: it takes no more records and stops moving itself.</summary>
    public bool IsDead { get; set; }

    public bool TeleportToPredictedPosition { get; private set; }

    public bool IsServerStateStationary { get; private set; }

    public int NetworkUpdateCounter { get; set; }

    /// <summary>World units per second, between the last two records.</summary>
    public Vector2 Speed => _prevServerState.Speed;

    /// <summary>Counts the uses of this pooled object, so that whoever follows it can tell when it has gone.</summary>
    public int Life { get; private set; }

    protected bool HasRecord => _firstServerDataReceived;

    protected StateInfo _prevServerState
    {
        get => _receivedServerStates[_serverStatesIndex];
        private set
        {
            _serverStatesIndex = (_serverStatesIndex + 1) % _serverStatesAmount;
            var states = _receivedServerStates;
            states[_serverStatesIndex] = value;
            var average = (states[0].Position + states[1].Position + states[2].Position) / _serverStatesAmount;
            IsServerStateStationary = Vector2.DistanceSquared(average, states[0].Position) < 0.001f;
        }
    }

    /// <param name="data">Read at once and not kept: the codec reuses it.</param>
    /// <param name="timestamp">Milliseconds on the battle clock.</param>
    public virtual void OnRecieveDataFromServer(TransformableNetworkData data, int timestamp)
    {
        if (IsDead)
            return;
        var state = new StateInfo(timestamp, data.Position);
        if (data.CreatorId is { } creatorId)
        {
            HasCreator = true;
            if (!_firstServerDataReceived && GameObjectFactory.Instance.FindKiller(creatorId) is { } creator)
                Push(state = new StateInfo(TimeUtils.BattleClock, StartAt(creator.Model, data)));
        }

        if (!_firstServerDataReceived)
            Model.Position = data.Position;
        (timeSinceDataRecieved, oldPos, _targetPos) = (0, Model.Position, data.Position);
        Push(_validStatesAmount > 0 ? state.After(_prevServerState) : state);
        if (data.Size is { } size)
            SetTargetSize(size);
        if (!_firstServerDataReceived)
            BeginLife();
    }

    public void SetTargetSize(float size) => Model.Size = size;

    public override void MoveToTargetAndDestoroySelf(TransformableBehaviour target) =>
        DieHelper.Instance.Add(Model, target, _microbeDie_WaitTime, (target.Speed + Speed).Length());

    public override void OnRecycle()
    {
        IsDead = HasCreator = TeleportToPredictedPosition = _firstServerDataReceived = false;
        _prevAcceleration = Vector2.Zero;
        _validStatesAmount = 0;
        Life++;
    }

    protected override void OnFrame()
    {
        if (IsDead)
            return;
        UpdateTargetPos();
        Simulate();
    }

    /// <summary>A split part comes out of its creator's centre, and ejected mass out of its rim.</summary>
    private static Vector2 StartAt(Model creator, TransformableNetworkData data) => data is MicrobeNetworkData { OwnerData: null }
        ? creator.Position + (data.Position - creator.Position).Direction * (creator.Size - (data.Size ?? 0))
        : creator.Position;

    private void Push(StateInfo state)
    {
        _prevState = _prevServerState = state;
        _validStatesAmount++;
    }

    private void BeginLife()
    {
        _firstServerDataReceived = TeleportToPredictedPosition = true;
        if (HasCreator)
            (Model.Visual as VisualCircle)?.InitUpdateDublicate();
        else
            (Model.Visual as VisualCircle)?.InitUpdateOriginal();
    }

    private void Simulate()
    {
        if (serverRoomConnectionManager.usePrediction)
            Steer();
        else
            Interpolate();
    }

    private void Interpolate()
    {
        if (TeleportToPredictedPosition)
            oldPos = _targetPos = _prevState.Position;
        TeleportToPredictedPosition = false;
        timeSinceDataRecieved += App.Time.Delta;
        var progress = timeSinceDataRecieved / ServerRoomConnectionManager.USE_PREDICTION_MIN_DELAY_IN_SECONDS;
        Model.Position = Vector2.Lerp(oldPos, _targetPos, WorldMath.Clamp01(progress));
    }

    /// <summary>One server state; speed and acceleration are per second.</summary>
    protected record struct StateInfo(int Timestamp, Vector2 Position, Vector2 Speed = default, Vector2 Acceleration = default)
    {
        public readonly StateInfo After(StateInfo previous)
        {
            var seconds = (Timestamp - previous.Timestamp) / 1000f;
            if (seconds <= 0)
                return this;
            var speed = (Position - previous.Position) / seconds;
            return this with { Speed = speed, Acceleration = (speed - previous.Speed) / seconds };
        }
    }
}
