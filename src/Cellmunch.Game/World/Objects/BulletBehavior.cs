using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Objects;

/// <summary>A booster's projectile, in flight or lying in wait.</summary>
public sealed class BulletBehavior : TransformableBehaviour
{
    /// <summary>Unknown until the first record.</summary>
    public bool? Moving { get; set; }

    public int Id { get; private set; }

    public override void OnRecieveDataFromServer(TransformableNetworkData data, int timestamp)
    {
        Id = data.Id;
        base.OnRecieveDataFromServer(data, timestamp);
    }

    public void UpdateMovingState(bool moving)
    {
        ((VisualBullet)Model.Visual).UpdateState(moving);
        Moving = moving;
    }
}
