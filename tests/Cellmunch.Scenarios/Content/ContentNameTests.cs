/*
 * Checks by text search that names used in the C# sources and the JSON tables exist in the built
 * content. Sources holds the searched text, read once for the class. Each test builds an
 * expression with a group called "name" and a set of known names, hands both to Missing, and
 * passes what is left to AssertNone, which fails with the list. Names that no literal spells out,
 * such as booster frames, are derived from the definitions instead.
 */
using System.Text.RegularExpressions;
using Cellmunch.Engine.Graphics;
using Cellmunch.Game.Core.Resources;
using Cellmunch.Game.Core.Utilities;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Harness;

namespace Cellmunch.Scenarios.Content;

/// <summary>
/// Holds the names written in the code and the tables against the built content. In a name that the code puts together,
/// such as <c>$"herald{index}"</c>, the gap may stand for anything.
/// </summary>
public sealed class ContentNameTests
{
    /// <summary>
    /// Matches one pair of braces with something in it. It must stay free of capturing groups,
    /// because Regex.Split would add captured text to the pieces that Pattern joins.
    /// </summary>
    private const string Gap = @"\{[^{}""]+\}";

    private static readonly string Built = Path.Combine(AppContext.BaseDirectory, "content");
    private static readonly List<(string File, string Text)> Sources =
        [.. Read("src", "*.cs"), .. Read("content/tables", "*.json")];

    /// <summary>
    /// A key counts when a quoted literal consists of nothing but the bracketed key. Keys with an
    /// empty text are left out of the known names, so an empty translation is reported like a
    /// missing one.
    /// </summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ru")]
    public void Every_text_key_in_use_has_a_text(string language) => AssertNone(Missing(
        $@"""(?<name>\[[A-Za-z](?:\w|{Gap})*\])""",
        Texts(language).Where(text => text.Value.Length > 0).Select(text => text.Key)));

    [Fact]
    public void The_languages_have_the_same_keys_and_placeholders()
    {
        var (en, ru) = (Texts("en"), Texts("ru"));

        // Placeholders gives null for a missing key but an empty string for a text without
        // placeholders, so a key absent from one language differs either way. Order and repeats
        // don't matter: "{1} of {0}, {1}" gives "0,1".
        AssertNone(en.Keys.Union(ru.Keys).Where(key => Placeholders(en, key) != Placeholders(ru, key)));

        static string? Placeholders(Dictionary<string, string> texts, string key) => texts.TryGetValue(key, out var text)
            ? string.Join(',', Regex.Matches(text, @"\{(\d+)").Select(match => match.Groups[1].Value).Distinct().Order())
            : null;
    }

    [Fact]
    public void Every_sprite_in_use_is_in_an_atlas()
    {
        using var atlases = new Atlases(Path.Combine(Built, "packaged", "atlases"));

        // A sprite's name is known by where it is handed over, or by a prefix that nothing but sprites has.
        const string HandedOver = @"(?:\bIcon|new Image|\.Counter|EmptyState|Atlases\.Find)\(|(?i:sprite\w*|Icon|LOGO_\w+) = ";
        const string Prefixed = $@"(?:icon|arena|hud|mascot|communication)_(?:\w|{Gap})+";
        // The first alternative needs the literal directly after the call's bracket or the
        // assignment, and allows spaces and hyphens. The second takes a literal anywhere, relying
        // on its prefix. Both fill the same group.
        AssertNone(Missing($@"(?:{HandedOver})\$?""(?<name>(?:[\w \-]|{Gap})+)""|""(?<name>{Prefixed})""", atlases.Names));
    }

    [Fact]
    public void Every_picture_sound_and_template_in_use_is_published()
    {
        var published = Published();
        var boosters = Parse<Dictionary<string, BoosterDefinition>>("server/tables/definitions/boosters.json").Values;

        // Literals may hold gaps and go through Missing; derived names are complete, so Except
        // compares them exactly.
        AssertNone([
            .. Missing($@"""(?<name>\w+/(?:[\w/\-]|{Gap})+\.(?:png|wav|prefab))""", published),
            .. boosters.SelectMany(NamesDerivedFrom).Except(published),
        ]);
    }

    private static List<string> Published()
    {
        // Pictures found on disk get forward slashes, the form in which the code and tables write
        // them.
        var folder = Path.Combine(Built, "server", "static");
        return
        [
            .. Parse<ManifestModel>("server/static/manifest.json").bundles.SelectMany(bundle => bundle.resources)
                .Select(resource => resource.name),
            .. Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')),
        ];
    }

    private static IEnumerable<string> NamesDerivedFrom(BoosterDefinition booster)
    {
        var prefix = new AppInternalConfig().boostersBattleSpritePrefix;
        // Three timings ask for frames _0, _1 and _2.
        for (var frame = 0; frame < booster.timings.Count; frame++)
            yield return $"{prefix}{booster.sprite}_{frame}.png";
        // Overlay "1" means one named after the icon, so "a/b.png" asks for "a/b_overlay.png";
        // another value is itself the name between prefix and suffix.
        if (booster.isOverlay)
            yield return booster.overlay == "1"
                ? booster.icon.Replace(".png", "_overlay.png")
                : $"{prefix}{booster.overlay}_overlay.png";
        if (booster.prefab.Length > 0)
            yield return booster.prefab;
    }

    private static IEnumerable<string> Missing(string use, IEnumerable<string> known)
    {
        var names = known.ToHashSet();
        var uses = Sources.SelectMany(
            source => Regex.Matches(source.Text, use),
            (source, match) => (source.File, Name: match.Groups["name"].Value)).ToList();

        // An expression that no longer matches anything would let its test pass without checking a
        // name.
        Assert.NotEmpty(uses);
        return uses.Where(used => !names.Contains(used.Name) && !names.Any(Pattern(used.Name).IsMatch))
            .Select(used => $"{used.Name} in {used.File}");

        // The literal parts are escaped and joined by ".+", so "herald{index}" becomes ^herald.+$
        // and fits "herald12" but not "herald", as a gap takes at least one character.
        static Regex Pattern(string name) => new($"^{string.Join(".+", Regex.Split(name, Gap).Select(Regex.Escape))}$");
    }

    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults.Distinct());
        Assert.True(report.Length == 0, report);
    }

    private static Dictionary<string, string> Texts(string language) =>
        Parse<Dictionary<string, string>>($"packaged/langs/{language}.json");

    private static T Parse<T>(string builtFile) =>
        JsonParsingNS.GetObjectFromJson<T>(File.ReadAllText(Path.Combine(Built, builtFile)));

    /// <summary>
    /// Lines that are wholly comment are blanked, so names mentioned there don't count as uses. A
    /// literal "icon_" is turned into "icon_{rest}", which then needs at least one known name that
    /// continues it.
    /// </summary>
    private static IEnumerable<(string, string)> Read(string folder, string pattern) =>
        from file in Directory.EnumerateFiles(
            Path.Combine(GameDriver.RepositoryRoot(), folder), pattern, SearchOption.AllDirectories)
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        let code = Regex.Replace(File.ReadAllText(file), @"(?m)^\s*//.*", "")
        // A name that ends in an underscore, or has something added to it, ends in a gap.
        select (Path.GetRelativePath(GameDriver.RepositoryRoot(), file), Regex.Replace(code, @"(?<=_)""|""(?= \+ )", "{rest}\""));
}
