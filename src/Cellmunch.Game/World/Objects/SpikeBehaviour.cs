using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.World.Objects;

/// <summary>A spike, which bursts the big cell that swallows it.</summary>
public sealed class SpikeBehaviour : TransformableBehaviour
{
    public override void MoveToTargetAndDestoroySelf(TransformableBehaviour target) => Model.Destroy();
}
