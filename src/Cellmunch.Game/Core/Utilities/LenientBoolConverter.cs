using System.Text.Json;
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Reads a flag from true, false or a number, quoted or not.</summary>
internal sealed class LenientBoolConverter : JsonConverter<bool>
{
    public override bool Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        LenientIntConverter.ReadNumber(ref reader) != 0;

    public override void Write(Utf8JsonWriter writer, bool value, JsonSerializerOptions options) =>
        writer.WriteBooleanValue(value);
}
