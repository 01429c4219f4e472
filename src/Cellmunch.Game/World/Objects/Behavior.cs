using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Movement;

namespace Cellmunch.Game.World.Objects;

/// <summary>The part of a world object that takes the server's records and writes its model.</summary>
public abstract class Behavior : Component
{
    // Seconds for which an eaten object lies still before it flies into its eater.
    protected const float _bonusDie_WaitTime = 0;
    protected const float _foodDie_WaitTime = 0;
    protected const float _microbeDie_WaitTime = 0;

    [Inject] protected readonly DefinitionsManager definitionsManager = null!;

    public Model Model { get; private set; } = null!;

    /// <summary>Forgets one life of the pooled object.</summary>
    public virtual void OnRecycle()
    {
    }

    /// <summary>Ends the object as eaten by <paramref name="target"/>.</summary>
    public abstract void MoveToTargetAndDestoroySelf(TransformableBehaviour target);

    protected override void OnWake() => Model = Owner.GetComponent<Model>()!;
}
