using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Widgets;

/// <summary>
/// The UI seen as one stack of layers, in the order in which they are drawn, whoever put them there. A key that
/// means back or go on is for the topmost layer alone, which answers with a button of its own, or not at all.
/// </summary>
public static class Layers
{
    /// <summary>The layer over all the others that the pointer can reach; a layer within another lies over it.</summary>
    public static Widget? Top(Widget root) => TopIn(root);

    /// <summary>The layer's first back button that can be pressed now.</summary>
    public static Button? BackButton(Widget layer) => Pressable(layer).FirstOrDefault(button => button.GoesBack);

    /// <summary>The main button of a layer or of a form within one, when exactly one can be pressed now.</summary>
    public static Button? MainButton(SceneObject scope) =>
        Pressable(scope).Where(button => button.IsMain).Take(2).ToList() is [var main] ? main : null;

    /// <summary>The buttons that can be pressed now, leaving out those of the layers within.</summary>
    private static IEnumerable<Button> Pressable(SceneObject scope) =>
        Own(scope).OfType<Button>().Where(button => button.IsEnabled && PointerRouter.Reacts(button));

    private static IEnumerable<SceneObject> Own(SceneObject node) =>
        node.Children.Where(child => child is not Widget { IsLayer: true }).SelectMany(Own).Prepend(node);

    private static Widget? TopIn(SceneObject node)
    {
        if (!node.IsActive)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (TopIn(node.Children[i]) is { } above)
                return above;
        }
        return node is Widget { IsLayer: true } layer && PointerRouter.Reacts(layer) ? layer : null;
    }
}
