/*
 * Builds sprites and scene objects. A sprite's pivot is a fraction of its size, with 1 at the top
 * and right; BottomLeft takes the fallback arm, which is (0, 0). Objects come either from a pool
 * or from a fresh build of the template, and both paths share one preparation step that resets the
 * transform and injects dependencies.
 */
namespace Cellmunch.Game.Core.Utilities;

public static partial class Utils
{
    /// <summary>A sprite over a whole texture, at one pixel per unit.</summary>
    public static Sprite CreateNewSpriteWithAlignPivot(Texture _source, SpriteAlignment _pivotAlign) => new(_source)
    {
        Pivot = _pivotAlign switch
        {
            SpriteAlignment.Center => new(0.5f, 0.5f),
            SpriteAlignment.TopLeft => new(0, 1),
            SpriteAlignment.TopCenter => new(0.5f, 1),
            SpriteAlignment.TopRight => new(1, 1),
            SpriteAlignment.LeftCenter => new(0, 0.5f),
            SpriteAlignment.RightCenter => new(1, 0.5f),
            SpriteAlignment.BottomCenter => new(0.5f, 0),
            SpriteAlignment.BottomRight => new(1, 0),
            _ => Vector2.Zero,
        },
    };

    /// <summary>Places an injected copy of a template at the origin of <paramref name="parent"/>.</summary>
    public static SceneObject SpawnGameObject(
        Template prefab, SceneObject parent, bool usePool = false, int countItemsInPoolInit = 1)
    {
        var pools = App.Current.Pools;
        // The pool is created only when nothing is pooled for this template, so the initial count
        // has no effect otherwise.
        if (usePool && pools.CountPooled(prefab) == 0)
            pools.CreatePool(prefab, countItemsInPoolInit);
        if (usePool)
            return pools.Spawn(prefab, parent, Prepare);

        var copy = prefab.Build();
        // Injection happens before the copy joins its parent.
        Prepare(copy);
        copy.SetParent(parent);
        return copy;

        // Passed to the pool as well, since a reused object may carry the position, rotation or
        // scale of its last use.
        static void Prepare(SceneObject copy)
        {
            (copy.LocalPosition, copy.Rotation, copy.LocalScale) = (default, 0, copy.BuiltScale);
            ApplicationManager.InjectToTree(copy);
        }
    }

    public static T SpawnGameObject<T>(Template prefab, SceneObject parent, bool usePool = false, int countItemsInPoolInit = 1)
        where T : class =>
        SpawnGameObject(prefab, parent, usePool, countItemsInPoolInit).GetComponent<T>()
        ?? throw new InvalidOperationException($"The template {prefab} has no {typeof(T).Name}");
}
