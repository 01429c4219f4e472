using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cellmunch.LocalServer;

/// <summary>The one JSON dialect of answers, tables and stored records: camel-case members, nulls left out.</summary>
public static class Json
{
    public static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static JsonNode? ToNode(object? value) => value as JsonNode ?? JsonSerializer.SerializeToNode(value, Options);

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static T Read<T>(string text) =>
        JsonSerializer.Deserialize<T>(text, Options) ?? throw new JsonException($"Null in place of {typeof(T).Name}.");

    /// <summary>Copies the members of a record, usually an anonymous one, into an object.</summary>
    public static JsonObject With(this JsonObject target, object members)
    {
        var source = ToNode(members)!.AsObject();
        var moved = source.ToArray();
        source.Clear(); // A node has one parent at a time.
        foreach (var (name, value) in moved)
            target[name] = value;
        return target;
    }

    /// <summary>The wire's flags are 1 and 0.</summary>
    public static int ToFlag(this bool value) => value ? 1 : 0;

    /// <summary>The wire carries ids and times as decimal text.</summary>
    public static string ToText(this long value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <inheritdoc cref="ToText(long)"/>
    public static string ToText(this int value) => ((long)value).ToText();
}
