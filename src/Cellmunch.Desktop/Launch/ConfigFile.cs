/*
 * Loads the settings and checks them before a launch goes on. Load parses config.json strictly,
 * checks or normalizes single members, and lets the environment override the cipher key and
 * prefix. A cipher half that is still empty gets a random value, which is written back only when
 * the local server is ours. A rejected setting ends in a LaunchException with BadUsage, so the
 * user sees one line instead of a stack trace.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Cellmunch.LocalServer;

namespace Cellmunch.Desktop.Launch;

/// <summary>The installation's settings: config.json in the data folder, with the environment's cipher on top.</summary>
internal static class ConfigFile
{
    private const string Name = "config.json";
    private const string KeyVariable = "CELLMUNCH_CIPHER_KEY";
    private const string PrefixVariable = "CELLMUNCH_CIPHER_PREFIX";

    /// <summary>
    /// A misspelled or repeated member stops the launch instead of being ignored. Comments and
    /// trailing commas are accepted on reading, but do not survive when Load writes the file back.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        AllowTrailingCommas = true,
        AllowDuplicateProperties = false,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    /// <param name="runsLocalServer">Whether the server is ours, so that a missing cipher can be made up and kept.</param>
    public static ClientSettings Load(DataFolder folder, Terminal terminal, bool runsLocalServer)
    {
        // Without a file, an empty object is parsed, so the defaults of ClientSettings apply.
        var text = folder.Exists(Name) ? folder.ReadText(Name) : "{}";
        var settings = Parse(text);
        // PlayCommand fills this member after loading, so it exists in ClientSettings and the
        // strict parse alone would accept it.
        Require(settings.LobbyUrl == "", "lobbyUrl", "is given on the command line, as --lobby-url");
        Require(IPAddress.TryParse(settings.PingAddress, out _), "pingAddress", "must be a numeric address");
        settings.SocialApiHost = Url(settings.SocialApiHost, "socialApiHost");
        settings.DevelopmentServerUrl = Url(settings.DevelopmentServerUrl, "developmentServerUrl");
        settings.CipherKey = Digits(terminal, KeyVariable, "cipherKey", settings.CipherKey, 32, hex: true);
        settings.CipherPrefix = Digits(terminal, PrefixVariable, "cipherPrefix", settings.CipherPrefix, 16, hex: false);
        if (settings.CipherKey != "" && settings.CipherPrefix != "")
            return settings;

        // Parsed a second time as a plain object, so that saving adds only the generated halves
        // and does not write the environment's values or the normalized URLs into the file.
        var stored = JsonSerializer.Deserialize<JsonObject>(text, Format)!;
        var fresh = RequestCipher.CreateRandom();
        if (settings.CipherKey == "")
            stored["cipherKey"] = settings.CipherKey = fresh.Key;
        if (settings.CipherPrefix == "")
            stored["cipherPrefix"] = settings.CipherPrefix = fresh.Prefix;

        // A random cipher cannot match a server elsewhere. If it were saved, the next launch would
        // take it for a configured one and stay silent.
        if (runsLocalServer)
            folder.Save(Name, stored.ToJsonString(Format), ownerOnly: true);
        else
            terminal.Complain($"without the server's {KeyVariable} and {PrefixVariable}, it will refuse coin grants.");
        return settings;
    }

    private static ClientSettings Parse(string text)
    {
        try
        {
            return JsonSerializer.Deserialize<ClientSettings>(text, Format) ?? throw new JsonException();
        }
        catch (JsonException error)
        {
            // The path "$.pingAddress" gives "pingAddress"; a fault at the root, "$", names no
            // member. LineNumber counts from zero, hence the 1 added below.
            var member = error.Path is ['$', '.', .. var path] ? $" at \"{path}\"" : "";
            var line = (error.LineNumber ?? 0) + 1;
            throw new LaunchException(ExitCode.BadUsage, $"{Name} cannot be understood{member}, line {line}.");
        }
    }

    // The complaint never repeats the value: it may be a key with one digit missing.
    private static string Digits(Terminal terminal, string variable, string member, string stored, int length, bool hex)
    {
        // An empty variable counts as unset. The source goes along with the value, so that the
        // complaint names the place to correct.
        var (value, source) = terminal.Variable(variable) is { Length: > 0 } given
            ? (given, variable)
            : (stored, $"{member} in {Name}");
        // Empty passes, because Load fills it in afterwards.
        return value == "" || (value.Length == length && value.All(hex ? char.IsAsciiHexDigit : char.IsAsciiDigit))
            ? value
            : throw new LaunchException(ExitCode.BadUsage, $"{source} must be {length} {(hex ? "hex" : "decimal")} digits.");
    }

    private static string Url(string value, string member)
    {
        try
        {
            return value == "" ? "" : ServerUrl.Normalize(value);
        }
        catch (FormatException error)
        {
            throw Bad(member, error.Message);
        }
    }

    private static void Require(bool holds, string member, string rule)
    {
        if (!holds)
            throw Bad(member, rule);
    }

    private static LaunchException Bad(string member, string rule) => new(ExitCode.BadUsage, $"{member} in {Name} {rule}.");
}
