namespace Cellmunch.Engine.Scene;

/// <summary>Keeps switched-off copies of templates for reuse. A recycled object keeps whatever its components remember.</summary>
public sealed class Pools
{
    private readonly Dictionary<Template, Stack<SceneObject>> spares = [];
    private readonly SceneGraph scene;
    private readonly SceneObject shelf = new("Pools");

    internal Pools(SceneGraph scene)
    {
        this.scene = scene;
        shelf.SetActive(false);
        scene.Add(shelf);
    }

    /// <summary>Builds copies ahead of use until the pool holds <paramref name="size"/>.</summary>
    public void CreatePool(Template template, int size)
    {
        while (CountPooled(template) < size)
            Recycle(template.Build());
    }

    public int CountPooled(Template template) => Spares(template).Count;

    /// <summary>
    /// Takes a spare copy or builds one, and switches it on under <paramref name="parent"/> (by default the scene's root).
    /// <paramref name="prepare"/> sees the copy before it does.
    /// </summary>
    public SceneObject Spawn(Template template, SceneObject? parent = null, Action<SceneObject>? prepare = null)
    {
        var copy = Spares(template).TryPop(out var spare) ? spare : template.Build();
        prepare?.Invoke(copy);
        copy.SetActive(true);
        copy.SetParent(parent ?? scene.Root);
        return copy;
    }

    /// <summary>Puts an object back in its template's pool; one that no template built is destroyed.</summary>
    public void Recycle(SceneObject copy)
    {
        if (copy.IsDestroyed || copy.Parent == shelf)
            return;
        if (copy.Template is null)
        {
            copy.Destroy();
            return;
        }
        copy.SetParent(shelf);
        Spares(copy.Template).Push(copy);
    }

    public void RecycleChildren(SceneObject parent)
    {
        while (parent.Children.Count > 0)
            Recycle(parent.Children[^1]);
    }

    private Stack<SceneObject> Spares(Template template)
    {
        if (!spares.TryGetValue(template, out var stack))
            spares[template] = stack = new();
        return stack;
    }
}
