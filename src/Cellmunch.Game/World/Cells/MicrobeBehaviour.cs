using Cellmunch.Game.Battle;
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.World.Controls;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Objects;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Cells;

/// <summary>A cell: the player's own, another player's, or ownerless mass.</summary>
public sealed partial class MicrobeBehaviour : TransformableBehaviour
{
    private const float ArrivalDistance = 0.5f;

    private bool _invulnerable;
    private bool? _isMine;
    private BattlePlayerModel? _owner;
    private bool needUpdateColorIndexWhenRecieveMass;

    public int Id { get; private set; }

    public bool IsMine
    {
        get => _isMine == true;
        set => _isMine = value;
    }

    /// <summary>Whether this is ejected mass rather than a player's cell.</summary>
    public bool IsMass { get; set; }

    /// <summary>Scales an own cell's local movement under prediction.</summary>
    public float SimulateFactor { get; set; } = 0.1f;

    /// <summary>The player that the cell belongs to. Its scene object is <c>Model.Owner</c>.</summary>
    public new BattlePlayerModel? Owner
    {
        get => _owner;
        set
        {
            _owner = value;
            needUpdateColorIndexWhenRecieveMass = value is null;
            Model.IntegerIdentity = value?.avatar ?? 0;
            Model.StringIdentity = value?.nameWithLevel ?? "";
        }
    }

    private VisualCircle Visual => (VisualCircle)Model.Visual;

    public bool IsMineSeeted() => _isMine.HasValue;

    public int GetHat() => _owner?.hat ?? 0;

    public int GetTie() => _owner?.bottom ?? 0;

    /// <summary>Ejected mass keeps the colour that its first record gave it; a player's cell takes every record's.</summary>
    public void SetColorIndex(int index)
    {
        if (_owner is not null || !HasRecord)
            Model.AvatarColorIndex = index;
    }

    public void ShowChatSmile(int smileIndex) => Visual.ShowSmile(smileIndex);

    public void SetupInvulnerable(bool value)
    {
        if (value != _invulnerable)
            Visual.SetupInvulnerable(value);
        _invulnerable = value;
    }

    public override void OnRecieveDataFromServer(TransformableNetworkData data, int timestamp)
    {
        Id = data.Id;

        // A pooled cell may come back at the very size it had, so its first record always counts.
        var massChanged = IsMine && (data.Size != Model.Size || !HasRecord);
        base.OnRecieveDataFromServer(data, timestamp);
        if (massChanged)
            GameObjectFactory.Instance.RecountPlayerMass();
        if (needUpdateColorIndexWhenRecieveMass)
        {
            needUpdateColorIndexWhenRecieveMass = false;
            Model.AvatarColorIndex = Model.Mass > VisualConfig.Instance.DeadMinMass ? -1 : 0;
        }
        if (data is not MicrobeNetworkData cell)
            return;
        if (_owner is not null && cell.OwnerData is not null)
            _owner.rotation = cell.OwnerData.rotation;
        TakeActiveBonuses(cell.ActiveBonuses);
    }

    /// <summary>An own cell follows the player's input at once instead of the server's stale motion.</summary>
    public override void PredictMovement(int dTimeInMilliseconds)
    {
        if (!IsMine || !serverRoomConnectionManager.usePrediction)
        {
            base.PredictMovement(dTimeInMilliseconds);
            return;
        }
        var now = TimeUtils.BattleClock;
        var target = fsm.Room is { isMoveTargetSyncWithServer: true } && IsServerStateStationary
            ? _prevServerState.Position
            : SimplePlayerInput.Instance.GetMoveVector();
        var distance = GetSpeed((int)Model.Mass) * (now - _prevState.Timestamp) / 1000 * SimulateFactor;
        _targetPos = Vector2.Distance(Model.Position, target) < ArrivalDistance
            ? target
            : FixPosition(_prevState.Position + (target - _prevState.Position).Direction * distance);
        _prevState = _prevState with { Position = _targetPos, Timestamp = now };
    }

    public override void OnRecycle()
    {
        (_isMine, _owner, _activeBonusesData) = (null, null, null);
        base.OnRecycle();
    }
}
