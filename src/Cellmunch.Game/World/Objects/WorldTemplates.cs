/*
 * Pairs each kind of object with a function that makes its parts; Of turns the pair into a
 * template that builds a whole scene object on demand.
 */
using Cellmunch.Engine.Physics;
using Cellmunch.Game.World.Cells;
using Cellmunch.Game.World.Visuals;

namespace Cellmunch.Game.World.Objects;

/// <summary>What each kind of world object is made of. The model comes first: the others find it awake.</summary>
public static class WorldTemplates
{
    /// <summary>
    /// GameObjectFactory.Spawn fetches the behaviour by its type, so the one listed here must match
    /// the registry it is stored in.
    /// </summary>
    public static readonly Template Microbe = Of(
        ModelType.Microbe,
        () => [new MicrobeBehaviour(), new VisualCircle { _disableDeformations = false }, new CircleTrigger()]);

    public static readonly Template Spike = Of(ModelType.Spike, () => [new SpikeBehaviour(), new VisualCircle()]);
    public static readonly Template Food = Of(ModelType.Food, () => [new FoodBehaviour(), new VisualSprite()]);
    public static readonly Template Bonus = Of(ModelType.Bonus, () => [new BonusBehavior(), new VisualBonus()]);
    public static readonly Template Bullet = Of(ModelType.Bullet, () => [new BulletBehavior(), new VisualBullet()]);
    public static readonly Template Wall = Of(ModelType.Wall, () => [new BoxCollider(), new VisualWall()]);

    /// <summary>
    /// The parts come from a function so that each copy gets components of its own. Spawn also uses
    /// the type's name for the container that holds the objects.
    /// </summary>
    private static Template Of(ModelType type, Func<Component[]> parts) => new(type.ToString(), () =>
    {
        var copy = new SceneObject();
        copy.AddComponent(new Model(type));
        foreach (var part in parts())
            copy.AddComponent(part);
        return copy;
    });
}
