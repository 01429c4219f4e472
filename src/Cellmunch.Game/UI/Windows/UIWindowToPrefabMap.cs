using System.Reflection;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// Where each window class finds its template; the rows are the classes' <see cref="WindowTemplateAttribute"/>s.
/// </summary>
public sealed class UIWindowToPrefabMap
{
    public Dictionary<Type, UIPrefabData> UIPrefab => field ??= (
        from type in typeof(BaseWindow).Assembly.GetTypes()
        where type.IsSubclassOf(typeof(BaseWindow))
        let row = type.GetCustomAttribute<WindowTemplateAttribute>()
        where row is not null
        select (type, new UIPrefabData(row.ResourceName, row.IsLobby, row.IsLocalResource, row.InBattle || !row.IsLobby))).ToDictionary();

    /// <summary>Content only ever names a layout; this is where the names get their code.</summary>
    public void RegisterLayouts(Dictionary<string, Template> layouts)
    {
        foreach (var (type, row) in UIPrefab)
            layouts[row.resourceName] = new Template(row.resourceName, () => View.Embed((View)Activator.CreateInstance(type)!));
    }

    public sealed record UIPrefabData(string resourceName, bool isLobby, bool isLocalResource, bool inBattle);
}
