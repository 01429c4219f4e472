namespace Cellmunch.Game.Core.Utilities;

public static partial class Utils
{
    /// <summary>Places an injected copy of a template at the origin of <paramref name="parent"/>.</summary>
    public static SceneObject SpawnGameObject(
        Template prefab, SceneObject parent, bool usePool = false, int countItemsInPoolInit = 1)
    {
        var pools = App.Current.Pools;
        if (usePool && pools.CountPooled(prefab) == 0)
            pools.CreatePool(prefab, countItemsInPoolInit);
        if (usePool)
            return pools.Spawn(prefab, parent, Prepare);

        var copy = prefab.Build();
        Prepare(copy);
        copy.SetParent(parent);
        return copy;

        static void Prepare(SceneObject copy)
        {
            (copy.LocalPosition, copy.Rotation) = (default, 0);
            ApplicationManager.InjectToTree(copy);
        }
    }

    public static T SpawnGameObject<T>(Template prefab, SceneObject parent, bool usePool = false, int countItemsInPoolInit = 1)
        where T : class =>
        SpawnGameObject(prefab, parent, usePool, countItemsInPoolInit).GetComponent<T>()
        ?? throw new InvalidOperationException($"The template {prefab} has no {typeof(T).Name}");
}
