namespace Cellmunch.Game.Core;

/// <summary>The factory for everything that has <see cref="InjectAttribute"/> fields.</summary>
public sealed partial class ApplicationManager
{
    private static Container Container => App.Current.State<Container>();

    /// <summary>Injection follows construction, so a constructor cannot use the injected fields.</summary>
    public static T Create<T>() where T : class, new() => InjectTo(new T());

    /// <summary>Offers <paramref name="extraArgs"/> to the constructor.</summary>
    public static T Create<T>(params object[] extraArgs) where T : class =>
        InjectTo((T)Activator.CreateInstance(typeof(T), extraArgs)!);

    /// <summary>Builds a template and injects its components. The copy is detached: it wakes when it gets a parent.</summary>
    public static SceneObject? CreateGO(Template? template)
    {
        if (template is null)
        {
            Log.Error("Try to instantiate null");
            return null;
        }

        var copy = template.Build();
        InjectToTree(copy);
        return copy;
    }

    public static T? AddComponentToGO<T>(SceneObject? go) where T : Component, new()
    {
        if (go is null)
            Log.Error("Try to AddComponentToGO null");
        return go?.AddComponent(Create<T>());
    }

    public static T BindInstance<T>(T instance) where T : class
    {
        Container.Bind(instance);
        return instance;
    }

    public static T InjectTo<T>(T instance) where T : class
    {
        Container.Inject(instance);
        return instance;
    }

    public static void InjectToTree(SceneObject root)
    {
        foreach (var component in root.ComponentsInTree<Component>())
            Container.Inject(component);
    }

    /// <summary>For code that drives the game from outside; the game's own classes use injected fields.</summary>
    public static T Resolve<T>() where T : class => Container.Resolve<T>();
}
