namespace Cellmunch.Harness.RandomPlay;

/// <summary>Something on screen that takes the pointer.</summary>
/// <param name="Kind">The same for the same button of every row of a list, and from one opening of a window to the next.</param>
internal sealed record Target(Widget Widget, string Kind)
{
    private const int LongestUnlisted = 8;

    public bool Closes => Widget.Name == "Close";

    /// <summary>The buttons, fields and handles that a player could reach now.</summary>
    public static List<Target> On(GameDriver game) =>
    [
        .. Active(game.Root).OfType<Widget>()
            .Where(widget => widget is Button or InputField or Draggable && game.CanPress(widget))
            .Select(widget => new Target(widget, KindOf(widget))),
    ];

    public override string ToString() =>
        $"{Kind} '{Widget.Tree().OfType<Label>().FirstOrDefault(label => label.IsActiveInScene)?.Text ?? Widget.Name}'";

    private static List<SceneObject> Active(SceneObject root)
    {
        List<SceneObject> found = [root];
        for (var i = 0; i < found.Count; i++)
            found.AddRange(found[i].Children.Where(child => child.IsActive));
        return found;
    }

    private static string KindOf(SceneObject node)
    {
        if (node.GetComponent<View>() is { } view)
            return view.GetType().Name;
        if (node.Parent is not { } parent)
            return "";
        var isListed = parent is Grid or Stack && parent.Children.Count > LongestUnlisted;
        return $"{KindOf(parent)}.{(isListed ? "*" : parent.Children.TakeWhile(child => child != node).Count())}";
    }
}
