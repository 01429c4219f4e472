/*
 * Reads integers by taking the token's text from the string converter and parsing that, so quoted
 * and bare values follow the same path.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Reads an integer from a whole number in any notation (5, 5.0, "5") or from a flag.</summary>
internal sealed class LenientIntConverter : JsonConverter<int>
{
    public static int ReadNumber(ref Utf8JsonReader reader)
    {
        var text = LenientStringConverter.ReadScalar(ref reader);
        // Parsing as a number comes first; "true" fails it and becomes 1 through the flag branch,
        // while 3000000000 exceeds int, is no flag and throws.
        if (int.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return number;
        return bool.TryParse(text, out var flag) ? Convert.ToInt32(flag) : throw new JsonException();
    }

    public override int Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => ReadNumber(ref reader);

    public override void Write(Utf8JsonWriter writer, int value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
}
