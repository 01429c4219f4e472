using Cellmunch.Game.Battle.Protocol;
using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.World.Objects;

/// <summary>A pellet, placed once and never moved by the server.</summary>
public sealed class FoodBehaviour : Behavior
{
    public void OnRecieveDataFromServer(FoodNetworkData data) => Model.Position = data.Position;

    public override void MoveToTargetAndDestoroySelf(TransformableBehaviour target) =>
        DieHelper.Instance.Add(Model, target, _foodDie_WaitTime, 0);
}
