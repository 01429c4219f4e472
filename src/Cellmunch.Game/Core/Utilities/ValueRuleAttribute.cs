
namespace Cellmunch.Game.Core.Utilities;

/// <summary>
/// A form that an honest server keeps a member's value in. On a record's member it rules that member; on a record, every
/// member that the rule can judge. A value that breaks it costs only that value: the member keeps its default (a
/// nullable one is left empty, so that its model keeps the last true value), a map keeps the entries that hold, and the
/// rest of the record is read.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Field)]
public abstract class ValueRuleAttribute : Attribute
{
    /// <summary>Whether the rule has anything to say about a member of this type.</summary>
    public abstract bool Judges(Type type);

    public abstract bool Holds(object? value);

    /// <summary>What of a value that breaks the rule still holds; null when nothing does.</summary>
    public virtual object? Remains(object? value) => null;

    /// <summary>How the value is told in the log.</summary>
    public abstract string Describe(object? value);
}

/// <summary>Whole numbers, alone or in a map, from <paramref name="min"/> to <paramref name="max"/>.</summary>
public sealed class WithinAttribute(int min, int max = int.MaxValue) : ValueRuleAttribute
{
    public override bool Judges(Type type) => type == typeof(int) || type == typeof(int?)
        || typeof(IDictionary<string, int>).IsAssignableFrom(type);

    public override bool Holds(object? value) => value switch
    {
        int number => Fits(number),
        IDictionary<string, int> map => map.Values.All(Fits),
        _ => true,
    };

    public override object? Remains(object? value) => value is Dictionary<string, int> map
        ? map.Where(entry => Fits(entry.Value)).ToDictionary()
        : null;

    public override string Describe(object? value) => value is IDictionary<string, int> map
        ? string.Join(", ", map.Where(entry => !Fits(entry.Value)).Select(entry => $"{entry.Key} {entry.Value}"))
        : $"{value}";

    private bool Fits(int number) => min <= number && number <= max;
}

/// <summary>
/// A key or id that the client sends back as it came: any text that is not blank and holds no control character. An empty
/// or garbled one would get every later request refused.
/// </summary>
public sealed class TokenAttribute : ValueRuleAttribute
{
    public override bool Judges(Type type) => type == typeof(string);

    public override bool Holds(object? value) =>
        value is string text && !string.IsNullOrWhiteSpace(text) && !text.Any(char.IsControl);

    // A key is never logged, whatever it holds.
    public override string Describe(object? value) => $"a text of {(value as string)?.Length ?? 0} characters";
}
