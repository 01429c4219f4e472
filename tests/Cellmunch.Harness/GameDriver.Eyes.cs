using System.Reflection;
using System.Text.RegularExpressions;
using Cellmunch.Game.UI.Localization;

namespace Cellmunch.Harness;

/// <summary>What the player sees.</summary>
public sealed partial class GameDriver
{
    public UIRoot Root => Host.App.State<UIRoot>();

    /// <summary>The texts on screen, back to front, those behind a popup included.</summary>
    public List<string> Texts => TextsIn(Root);

    public List<string> TextsIn(SceneObject part) =>
        [.. Visible<Label>(part).Select(label => label.Text).Where(text => text != "")];

    /// <summary>Whether a text, or the translation of a "[key]", is on screen, alone or within a longer one.</summary>
    public bool Sees(string textOrKey) => Texts.Exists(text => text.Contains(Translate(textOrKey), StringComparison.Ordinal));

    public void WaitForText(string textOrKey, double seconds = 30) => WaitUntil(() => Sees(textOrKey), seconds, $"'{textOrKey}'");

    /// <summary>A "[key]" in the game's language; any other text as it is.</summary>
    public string Translate(string textOrKey) =>
        textOrKey is ['[', .., ']'] ? Get<LocalizationStorage>().Translate(textOrKey) : textOrKey;

    /// <summary>The topmost visible widget that has this name or is held by a view's field of this name.</summary>
    public T Widget<T>(string name) where T : Widget =>
        Find<T>(name).FirstOrDefault() ?? throw Failure($"No {typeof(T).Name} '{name}' is on screen");

    /// <summary>All widgets that have this name or are held by a view's field of this name, topmost first.</summary>
    public IEnumerable<T> Find<T>(string name, bool visibleOnly = true) where T : Widget
    {
        Host.App.MakeCurrent();
        return Root.Tree().Where(node => node.IsActiveInScene).Reverse()
            .SelectMany(node => node.Components.Select(view => FieldOf(view, name)).Append(node.Name == name ? node : null))
            .Select(found => found is View view ? view.Root : found).OfType<T>()
            .Where(widget => !visibleOnly || widget.IsVisible).Distinct();
    }

    /// <summary>The views of one class that are switched on, such as the rows of a list, in order.</summary>
    public List<T> Views<T>() where T : Component => [.. Root.ComponentsInTree<T>().Where(view => view.Owner.IsActiveInScene)];

    /// <summary>
    /// Saves the screen as artifacts/screens/(language)/(name).png. Fails on a raw key, a missing sprite, or a label cut
    /// short, unless that label holds one of the overlong <paramref name="playerTexts"/>.
    /// </summary>
    public string Snap(string name, params string[] playerTexts)
    {
        var path = PicturePath(name);
        Host.MovePointer(Vector2.Zero);
        Step(4);
        Host.SavePicture(path);

        List<string> flaws =
        [
            .. Texts.Where(text => RawKey().IsMatch(text)).Select(text => $"the untranslated text '{text}'"),
            .. Visible<Label>(Root).Where(label => label.IsCut && !playerTexts.Any(label.Text.Contains))
                .Select(label => $"the cut text '{label.Text}'"),
            .. Visible<Image>(Root).Where(image => !string.IsNullOrEmpty(image.SpriteName) && image.Sprite is null)
                .Select(image => $"the missing sprite '{image.SpriteName}'"),
        ];
        return flaws.Count == 0 ? path : throw Failure($"{path} has {string.Join(", ", flaws.Distinct())}");
    }

    public string PicturePath(string name) =>
        Path.Combine(RepositoryRoot(), "artifacts", "screens", Options.Language, name + ".png");

    private IEnumerable<T> Visible<T>(SceneObject part) where T : Widget
    {
        Host.App.MakeCurrent();
        return part.Tree().OfType<T>().Where(widget => widget.IsVisible);
    }

    private static object? FieldOf(Component view, string name)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        for (var type = view.GetType(); type is not null; type = type.BaseType)
        {
            if ((type.GetField(name, Own) ?? type.GetField($"<{name}>k__BackingField", Own)) is { } field)
                return field.GetValue(view);
        }
        return null;
    }

    public static string RepositoryRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Cellmunch.slnx")))
            folder = folder.Parent;
        return folder?.FullName ?? Environment.CurrentDirectory;
    }

    // Longer than the tag in a clan's name, which is bracketed too.
    [GeneratedRegex(@"\[[A-Za-z][A-Za-z0-9_.\-]{5,}\]")]
    private static partial Regex RawKey();
}
