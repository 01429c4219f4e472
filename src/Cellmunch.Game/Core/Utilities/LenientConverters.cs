/*
 * Converts JSON scalars leniently for string, bool and int members, each of which accepts the
 * others' notations. The calls run in a chain: the bool converter asks the int converter for a
 * number, which asks the string converter for the token's text. A token that is not a string,
 * number or flag ends the chain with a JsonException. Writing is strict, so each type goes out in
 * its own JSON form.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Reads a text from a string, a number or a flag.</summary>
internal sealed class LenientStringConverter : JsonConverter<string>
{
    /// <summary>
    /// Numbers and flags yield their raw token text, so 5.0 becomes "5.0" and true becomes "true".
    /// </summary>
    public static string ReadScalar(ref Utf8JsonReader reader) => reader.TokenType switch
    {
        JsonTokenType.String => reader.GetString()!,
        JsonTokenType.Number or JsonTokenType.True or JsonTokenType.False => Encoding.UTF8.GetString(reader.ValueSpan),
        _ => throw new JsonException(),
    };

    public override string Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadScalar(ref reader);

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}

/// <summary>Reads a flag from true, false or a number, quoted or not.</summary>
internal sealed class LenientBoolConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        LenientIntConverter.ReadNumber(ref reader) != 0;

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}

/// <summary>Reads an integer from a whole number in any notation (5, 5.0, "5") or from a flag.</summary>
internal sealed class LenientIntConverter : JsonConverter<int>
{
    /// <summary>
    /// Serves both integers and flags, so any non-zero number such as 2 reads as true.
    /// </summary>
    public static int ReadNumber(ref Utf8JsonReader reader)
    {
        var text = LenientStringConverter.ReadScalar(ref reader);
        // The float style admits a decimal point and an exponent, but only for a whole result
        // within int range: "5e1" gives 50, while "5.5" fails here and, being no flag either,
        // throws below.
        if (int.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number;
        return bool.TryParse(text, out var flag) ? Convert.ToInt32(flag) : throw new JsonException();
    }

    public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadNumber(ref reader);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
