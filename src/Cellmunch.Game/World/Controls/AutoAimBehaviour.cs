using Cellmunch.Engine.Rendering;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Movement;
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.World.Controls;

/// <summary>Picks the nearest enemy or spike ahead of the player, and marks it. Splits and shots then go that way.</summary>
public sealed class AutoAimBehaviour : Renderer
{
    // The marker's side for a target of size 1: its ring stands clear of the body.
    private const float MarkerSide = 3.1f;

    [Inject] private readonly DefinitionsManager definitionsManager = null!;
    [Inject] private readonly PlayerModelManager playerModelManager = null!;

    private TransformableBehaviour? chosen;
    private int chosenLife;

    private AutoAimDefinition Tuning => definitionsManager.autoAimDefinition;

    // A target that has left the arena may be back from the pool as something else before the next choice; one that
    // the player cannot see any more is no target until it can be seen again.
    private TransformableBehaviour? target => chosen?.Life == chosenLife && chosen.Model.Visual.IsSeen ? chosen : null;

    public bool IsHasTarget() => target is not null;

    /// <summary>Where the target is, or was last.</summary>
    public Vector2 GetDestination() => target?.Model.Position ?? Owner.Position;

    public void CalculateAutoAim()
    {
        var factory = GameObjectFactory.Instance;
        chosen = null;
        if (!playerModelManager.autoAimModel.isEnabled || factory.PlayerMicrobes is not [var own, ..])
            return;
        chosen = TryFindTarget(factory._spikeBehaviours, own, TryFindTarget(factory._microbeBehaviours, own, null));
        chosenLife = chosen?.Life ?? 0;
    }

    /// <summary>The nearest object ahead that is no farther than <paramref name="lastTarget"/>, or else that.</summary>
    public TransformableBehaviour? TryFindTarget<T>(
        Dictionary<int, T> objectCollection, MicrobeBehaviour playerMicrobe, TransformableBehaviour? lastTarget)
        where T : TransformableBehaviour
    {
        var origin = playerMicrobe.Model.Position;
        var playerDir = SimplePlayerInput.Instance.GetMoveVector() - origin;
        var nearest = lastTarget is null ? float.MaxValue : Vector2.Distance(origin, lastTarget.Model.Position);
        foreach (var candidate in objectCollection.Values)
        {
            var rivalDir = candidate.Model.Position - origin;
            var distance = rivalDir.Length();
            if (candidate is MicrobeBehaviour { IsMine: true } or MicrobeBehaviour { IsMass: true }
                || !candidate.Model.Visual.IsSeen || distance > nearest || distance >= Tuning.effectMaxDistance)
                continue;
            if (playerDir.DegreesTo(rivalDir) < Tuning.effectMaxAngle)
                (lastTarget, nearest) = (candidate, distance);
        }
        return lastTarget;
    }

    public override bool Reaches(in Rect view) => IsHasTarget() && playerModelManager.autoAimModel.isEnabled;

    public override void Draw(WorldPainter painter)
    {
        var model = target!.Model;
        var side = MarkerSide * (model.IsMicrobe ? model.Size : Tuning.aimScale);
        painter.Sprite(App.Atlases.Find("arrow_target 1"), model.Position, new(side), Color.White, App.Time.Now * -40);
    }

    protected override void OnStart() =>
        Repeat(Tuning.effectRecalculateSeconds, Tuning.effectRecalculateSeconds, CalculateAutoAim);

    protected override void OnLateFrame()
    {
        if (target?.Model is { } model)
            (Owner.Position, Depth) = (model.Position, model.Visual.Depth - 10);
    }
}
