namespace Cellmunch.Game.Core;

/// <summary>A scene component that the rest of the running app reaches through <see cref="Instance"/>.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    /// <summary>Found or made on demand. Null, with a warning, only while the app is being torn down.</summary>
    public static T Instance => App.Current.State<Slot>() switch
    {
        { applicationIsQuitting: true } => Gone(),
        var slot => slot._instance ??= FindOrCreate(),
    };

    protected override void OnWake() => App.State<Slot>()._instance = (T)this;

    protected override void OnDestroy() => App.State<Slot>().applicationIsQuitting = true;

    private static T Gone()
    {
        Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed on application quit."
            + " Won't create again - returning null.");
        return null!;
    }

    private static T FindOrCreate()
    {
        Log.Warning($"_instance  == null {typeof(T).Name}");
        if (App.Current.Scene.Root.ComponentsInTree<T>().FirstOrDefault(found => found.Owner.GetActive()) is { } existing)
            return existing;

        var owner = SceneObject.Create($"(singleton) {typeof(T).Name}");
        Log.Info($"[Singleton] An instance of {typeof(T).Name} is needed in the scene, so '{owner}' was created");
        return owner.AddComponent<T>();
    }

    private sealed class Slot
    {
        public T? _instance;
        public bool applicationIsQuitting;
    }
}
