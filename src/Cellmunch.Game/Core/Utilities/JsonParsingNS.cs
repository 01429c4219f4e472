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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { NullRules.Apply, ValueRules.Apply } },
        Converters = { new LenientStringConverter(), new LenientBoolConverter(), new LenientIntConverter() },
    };

    private static readonly JsonSerializerOptions Naming = new(Compact)
    {
        TypeInfoResolver = Compact.TypeInfoResolver.WithAddedModifier(AddClassName),
    };

    /// <exception cref="JsonException">The text is not JSON, is <c>null</c>, or does not fit the type.</exception>
    public static T GetObjectFromJson<T>(string input) => (T)GetObjectFromJson(input, typeof(T));

    public static object GetObjectFromJson(string input, Type type) =>
        JsonSerializer.Deserialize(input, type, Compact) ?? throw new JsonException($"Expected {type.Name}, found null");

    public static T GetObjectFromJsonAndMakeInjections<T>(string input) where T : class =>
        ApplicationManager.InjectTo(GetObjectFromJson<T>(input));

    /// <param name="naming">Writes each record's class beside it as "$type", which reading ignores.</param>
    /// <param name="format">Indents the text.</param>
    public static string GetJsonString(object? input, bool naming = false, bool format = false) =>
        JsonSerializer.Serialize(input, new JsonSerializerOptions(naming ? Naming : Compact) { WriteIndented = format });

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

    private static void AddClassName(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        var name = record.CreateJsonPropertyInfo(typeof(string), "$type");
        name.Get = _ => record.Type.ToString();
        record.Properties.Insert(0, name);
    }
}
