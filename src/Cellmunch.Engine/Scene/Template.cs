namespace Cellmunch.Engine.Scene;

/// <summary>A named recipe for an object tree. It holds no state, so it may be kept in a static field.</summary>
public sealed class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a new, detached copy; it wakes when it is given a parent in the scene.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Name = name;
        (copy.Template, copy.BuiltScale) = (this, copy.LocalScale);
        return copy;
    }

    public override string ToString() => name;
}
