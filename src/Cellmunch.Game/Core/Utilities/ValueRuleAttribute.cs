
namespace Cellmunch.Game.Core.Utilities;

/// <summary>
/// A form that an honest server keeps a member's value in. On a record's member it rules that member; on a record, every
/// member that the rule can judge. A value that breaks it makes the whole record unreadable, as a broken text would.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Property | AttributeTargets.Field)]
public abstract class ValueRuleAttribute : Attribute
{
    /// <summary>Whether the rule has anything to say about a member of this type.</summary>
    public abstract bool Judges(Type type);

    public abstract bool Holds(object? value);
}

/// <summary>Whole numbers, alone or in a list or map, from <paramref name="min"/> to <paramref name="max"/>.</summary>
public sealed class WithinAttribute(int min, int max = int.MaxValue) : ValueRuleAttribute
{
    public override bool Judges(Type type) => type == typeof(int)
        || typeof(IEnumerable<int>).IsAssignableFrom(type) || typeof(IDictionary<string, int>).IsAssignableFrom(type);

    public override bool Holds(object? value) => value switch
    {
        int number => min <= number && number <= max,
        IDictionary<string, int> map => map.Values.All(number => min <= number && number <= max),
        IEnumerable<int> numbers => numbers.All(number => min <= number && number <= max),
        _ => true,
    };
}

/// <summary>
/// A key or id that the client sends back as it came: from 1 to 256 visible ASCII characters. An empty or garbled one
/// would get every later request refused.
/// </summary>
public sealed class TokenAttribute : ValueRuleAttribute
{
    private const int MaxLength = 256;

    public override bool Judges(Type type) => type == typeof(string);

    public override bool Holds(object? value) =>
        value is string { Length: > 0 and <= MaxLength } text && text.All(letter => letter is > ' ' and <= '~');
}
