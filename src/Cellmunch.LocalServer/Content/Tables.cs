using System.Collections.Concurrent;
using System.Text.Json;
using Cellmunch.LocalServer.Clans;

namespace Cellmunch.LocalServer.Content;

/// <summary>
/// The server's numbers: JSON files, each read on first use. What they hand out is shared and must not be changed.
/// </summary>
public sealed class Tables
{
    private readonly ConcurrentDictionary<(string, Type), object> parsed = new();
    private readonly string folder;

    internal Tables(string folder) =>
        this.folder = Directory.Exists(folder) ? folder : throw new DirectoryNotFoundException($"No server tables in {folder}.");

    public LevelTable Levels => field ??= new LevelTable(Definition<LevelTable.Band[]>("expByLevelDefs"));

    public IReadOnlyDictionary<string, BoosterRow> Boosters => Definition<Dictionary<string, BoosterRow>>("boosters");

    public IReadOnlyDictionary<string, AvatarRow> Avatars => Definition<Dictionary<string, AvatarRow>>("avatars");

    public IReadOnlyDictionary<string, AvatarPackRow> AvatarPacks => Definition<Dictionary<string, AvatarPackRow>>("avatarPacks");

    public IReadOnlyDictionary<string, HatRow> Hats => Definition<Dictionary<string, HatRow>>("hats");

    public IReadOnlyDictionary<string, TieRow> Ties => Definition<Dictionary<string, TieRow>>("ties");

    public IReadOnlyDictionary<string, CurrencyRow> Currencies => Definition<Dictionary<string, CurrencyRow>>("currencies");

    public ClanRules ClanRules => Read<ClanRules>("clans");

    public ClanTerms ClanTerms => Definition<ClanTerms>("clans");

    /// <summary>What the rules need of the settings that the client gets too.</summary>
    public SharedConfig Config => Read<SharedConfig>("configs");

    /// <summary>A wallet with its empty currencies spelled out, since a client keeps what an answer leaves out.</summary>
    public Dictionary<string, int> WalletOf(Player player) => Currencies.Keys.ToDictionary(id => id, player.Wallet.Amount);

    /// <summary>The file <c>name.json</c> as a record that names the members its reader needs.</summary>
    public T Read<T>(string name) where T : notnull => (T)parsed.GetOrAdd((name, typeof(T)), _ => Parse<T>(name));

    /// <summary>One of the tables that the client gets too.</summary>
    public T Definition<T>(string name) where T : notnull => Read<T>($"definitions/{name}");

    /// <summary>What a "[key]" of the text tables stands for; any other text as it is.</summary>
    public string Translate(string text, string locale) =>
        Read<Dictionary<string, string>>($"langs/{locale}").GetValueOrDefault(text, text);

    /// <summary>A private copy of a whole file, with its texts in one language.</summary>
    internal JsonNode Translated(string name, string locale) =>
        LocalText.Resolve(Parse<JsonNode>(name), locale, text => Translate(text, locale))!;

    internal IEnumerable<string> DefinitionNames() =>
        Directory.EnumerateFiles(Path.Combine(folder, "definitions"), "*.json")
            .Select(path => Path.GetFileNameWithoutExtension(path))
            .Order(StringComparer.Ordinal);

    private T Parse<T>(string name)
    {
        try
        {
            return Json.Read<T>(File.ReadAllText(Path.Combine(folder, name + ".json")));
        }
        catch (JsonException error)
        {
            throw new IOException($"The table {name} is damaged: {error.Message}", error);
        }
    }
}
