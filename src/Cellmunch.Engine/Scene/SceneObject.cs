namespace Cellmunch.Engine.Scene;

/// <summary>
/// A node of the scene: a transform, children and components. A new object is detached, and its components sleep
/// until it hangs under the scene's root, so a whole tree can be built and wired before any of it wakes.
/// </summary>
public partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see <see cref="IsActiveInScene"/>.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>Whether the object is in the scene, and it and all its parents are switched on.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Orders siblings: a greater depth is drawn later. Equal depths keep the order of arrival.</summary>
    public int Depth
    {
        get;
        set
        {
            field = value;
            BringToFront();
        }
    }

    /// <summary>The template that built this object, if any; it decides the object's pool.</summary>
    public Template? Template { get; internal set; }

    /// <summary>The scale that the template gave it, for putting a reused copy back in shape.</summary>
    public Vector2 BuiltScale { get; internal set; } = Vector2.One;

    /// <summary>Makes an object that is in the running scene at once.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null)
    {
        var created = new SceneObject(name);
        created.SetParent(parent ?? App.Current.Scene.Root);
        return created;
    }

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Moves the object under another, or out of the scene; its local transform stays as it is.</summary>
    public void SetParent(SceneObject? parent)
    {
        Parent?.Remove(this);
        Parent = parent;
        parent?.Insert(this);
        RefreshActivity();
    }

    /// <summary>Moves the object after the siblings of its depth.</summary>
    public void BringToFront()
    {
        Parent?.Remove(this);
        Parent?.Insert(this);
    }

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component) where T : Component
    {
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first direct child of that name.</summary>
    public SceneObject? Child(string childName) => children.Find(child => child.Name == childName);

    /// <summary>This object and everything under it, parents first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    /// <summary>This object and its parents, nearest first.</summary>
    public IEnumerable<SceneObject> Lineage()
    {
        for (var node = this; node is not null; node = node.Parent)
            yield return node;
    }

    /// <summary>The components of a type on this object and under it, switched on or not.</summary>
    public IEnumerable<T> ComponentsInTree<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>Takes the object and its tree out of the scene for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        SetParent(null);
        foreach (var component in components.ToArray())
            component.NotifyDestroyed();
        DestroyChildren();
        OnDestroyed();
    }

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].Destroy();
    }

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void BecomeRoot() => IsActiveInScene = true;

    /// <summary>Releases what the object holds outside the managed heap.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void Insert(SceneObject child)
    {
        var index = children.Count;
        while (index > 0 && children[index - 1].Depth > child.Depth)
            index--;
        children.Insert(index, child);
    }

    // Searched from the end: pools and tear-downs take the newest child first.
    private void Remove(SceneObject child) => children.RemoveAt(children.LastIndexOf(child));

    private void RefreshActivity()
    {
        var active = IsActive && Parent is { IsActiveInScene: true };
        if (active == IsActiveInScene)
            return;
        IsActiveInScene = active;

        // Children first, so that a waking component finds the components under it awake.
        for (var i = 0; i < children.Count; i++)
            children[i].RefreshActivity();
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshActivity();
    }
}
