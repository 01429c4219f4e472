using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>
/// Reads and writes records by the names of their public fields and properties. The servers are loose with types, so
/// keys match in any case, and numbers, flags and texts are read from one another. Only declared types are created.
/// </summary>
public static class JsonParsingNS
{
    private static readonly JsonSerializerOptions Compact = new()
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullRules.Apply } },
        Converters = { new LenientStringConverter(), new LenientBoolConverter(), new LenientIntConverter() },
    };

    private static readonly JsonSerializerOptions Indented = new(Compact) { WriteIndented = true };

    /// <exception cref="JsonException">The text is not JSON, is <c>null</c>, or does not fit the type.</exception>
    public static T GetObjectFromJson<T>(string input) =>
        JsonSerializer.Deserialize<T>(input, Compact) ?? throw new JsonException($"Expected {typeof(T).Name}, found null");

    public static T GetObjectFromJsonAndMakeInjections<T>(string input) where T : class =>
        ApplicationManager.InjectTo(GetObjectFromJson<T>(input));

    public static string GetJsonString(object? input, bool indented = false) =>
        JsonSerializer.Serialize(input, indented ? Indented : Compact);

    public static bool IsValid(string input)
    {
        try
        {
            JsonDocument.Parse(input).Dispose();
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
