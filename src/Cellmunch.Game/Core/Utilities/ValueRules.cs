/*
 * Wraps the setters of a record's members so that each value is checked against its rule before it
 * is stored. It runs as a contract modifier after the null rules, so a value that passes here
 * still goes through their setter.
 */
using System.Reflection;
using System.Text.Json.Serialization.Metadata;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Applies the value rules of records and their members while they are read.</summary>
internal static class ValueRules
{
    public static void Apply(JsonTypeInfo record)
    {
        if (record.Kind != JsonTypeInfoKind.Object)
            return;
        var whole = record.Type.GetCustomAttribute<ValueRuleAttribute>();
        foreach (var member in record.Properties)
        {
            var own = member.AttributeProvider?.GetCustomAttributes(typeof(ValueRuleAttribute), inherit: true);
            // A member's own rule replaces the record's, even when it cannot judge the member's
            // type.
            var rule = own is [ValueRuleAttribute first, ..] ? first : whole;
            if (rule is null || !rule.Judges(member.PropertyType) || member.Set is not { } set)
                continue;
            var name = $"{record.Type.Name}.{member.Name}";
            var emptied = Nullable.GetUnderlyingType(member.PropertyType) is not null;
            member.Set = (target, value) =>
            {
                if (rule.Holds(value))
                {
                    set(target, value);
                    return;
                }

                Log.Warning($"{name} is out of range ({rule.Describe(value)}): the last true value stays");
                // With a minimum of 0, the map {a: 5, b: -1} is stored as {a: 5}; a bad int?
                // becomes null, and a bad int is never set.
                if (rule.Remains(value) is { } rest)
                    set(target, rest);
                else if (emptied)
                    set(target, null);
            };
        }
    }
}
