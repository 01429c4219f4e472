namespace Cellmunch.Game.Core.Observables;

/// <summary>A dictionary that reports the changes made through it; changing its <c>Value</c> in place reports nothing.</summary>
public sealed class ExtendedDictionary<TKey, TElement>(Dictionary<TKey, TElement> value)
    : ExtendedValue<Dictionary<TKey, TElement>>(value) where TKey : notnull
{
    public void Add(TKey key, TElement element)
    {
        Value.Add(key, element);
        OnChanged(new(Value, Value));
    }

    public void Remove(TKey key)
    {
        Value.Remove(key);
        OnChanged(new(Value, Value));
    }

    public void ChangeOrAdd(TKey key, TElement element)
    {
        Value[key] = element;
        OnChanged(new(Value, Value));
    }
}
