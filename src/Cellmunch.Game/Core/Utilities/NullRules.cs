using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>
/// Makes a record's nullable annotations hold whatever a server sends: a null for a member that cannot be null counts as
/// the member's absence, and a null inside a list or map is an error.
/// </summary>
internal static class NullRules
{
    public static void Apply(JsonTypeInfo record)
    {
        foreach (var member in record.Properties)
        {
            if (member.Set is not { } set || member.PropertyType.IsValueType)
                continue;
            var (name, mayBeNull, isRequired) = (member.Name, member.IsSetNullable, member.IsRequired);
            member.Set = (target, value) =>
            {
                if ((value is null && isRequired) || HoldsNull(value))
                    throw new JsonException($"Unexpected null in {name}");
                if (value is not null || mayBeNull)
                    set(target, value);
            };
        }
    }

    private static bool HoldsNull(object? value) =>
        ((value as IDictionary)?.Values ?? value as ICollection)?.Cast<object?>().Contains(null) == true;
}
