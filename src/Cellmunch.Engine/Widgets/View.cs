using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Widgets;

/// <summary>A component that builds its own widget tree and sits on the tree's root.</summary>
public abstract class View : Component
{
    public Widget Root => (Widget)Owner;

    /// <summary>The template of a view class, for pools and for content that names it.</summary>
    public static Template TemplateOf<T>() where T : View, new() => Templates<T>.Instance;

    /// <summary>Builds a view for use inside a layout: gives its root, and the view through <paramref name="view"/>.</summary>
    public static Widget Embed<T>(out T view) where T : View, new() => Embed(view = new T());

    public static Widget Embed(View view) => view.Layout().Named(view.GetType().Name).With(view);

    /// <summary>Builds the tree and assigns the view's fields. Runs before injection and before the view wakes.</summary>
    protected abstract Widget Layout();

    private static class Templates<T> where T : View, new()
    {
        public static readonly Template Instance = new(typeof(T).Name, () => Embed(new T()));
    }
}
