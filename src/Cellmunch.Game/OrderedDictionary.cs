using System.Collections;

namespace Cellmunch.Game;

/// <summary>
/// Keeps its keys in the order in which they were added; writing a present key keeps its place. Reading a key that is
/// absent gives the default value. It stands in the game's root namespace, so that the game's code finds it before the
/// framework's class of the same name.
/// </summary>
public sealed class OrderedDictionary<TKey, TValue> : IOrderedDictionary<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, TValue> fDictionary = [];
    private readonly List<TKey> fKeys = [];

    public int Count => fKeys.Count;

    public bool IsReadOnly => false;

    /// <summary>A view that follows later changes.</summary>
    public ICollection<TKey> Keys => fKeys.AsReadOnly();

    /// <summary>A copy, in the order of the keys.</summary>
    public ICollection<TValue> Values => fKeys.ConvertAll(key => fDictionary[key]).ToArray();

    public TValue this[TKey key]
    {
        get => fDictionary.GetValueOrDefault(key)!;
        set
        {
            if (fDictionary.TryAdd(key, value))
                fKeys.Add(key);
            else
                fDictionary[key] = value;
        }
    }

    public TValue this[int index]
    {
        get => fDictionary[fKeys[index]];
        set => fDictionary[fKeys[index]] = value;
    }

    /// <exception cref="ArgumentException">The key is present.</exception>
    public void Add(TKey key, TValue value)
    {
        fDictionary.Add(key, value);
        fKeys.Add(key);
    }

    public void Add(KeyValuePair<TKey, TValue> item) => Add(item.Key, item.Value);

    /// <exception cref="ArgumentException">The key is present.</exception>
    public void Insert(int index, TKey key, TValue value)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)fKeys.Count, nameof(index));
        fDictionary.Add(key, value);
        fKeys.Insert(index, key);
    }

    public bool ContainsKey(TKey key) => fDictionary.ContainsKey(key);

    /// <summary>Looks at the key only.</summary>
    public bool Contains(KeyValuePair<TKey, TValue> item) => ContainsKey(item.Key);

    public bool TryGetValue(TKey key, out TValue value) => fDictionary.TryGetValue(key, out value!);

    public int IndexOf(TKey key) => fKeys.IndexOf(key);

    public bool Remove(TKey key) => fDictionary.Remove(key) && fKeys.Remove(key);

    /// <summary>Looks at the key only.</summary>
    public bool Remove(KeyValuePair<TKey, TValue> item) => Remove(item.Key);

    public void RemoveAt(int index)
    {
        var key = fKeys[index];
        fKeys.RemoveAt(index);
        fDictionary.Remove(key);
    }

    public void Clear()
    {
        fDictionary.Clear();
        fKeys.Clear();
    }

    public void CopyTo(KeyValuePair<TKey, TValue>[] array, int arrayIndex)
    {
        foreach (var pair in this)
            array[arrayIndex++] = pair;
    }

    /// <summary>Adding or removing a key meanwhile makes the next step fail.</summary>
    public IEnumerator<KeyValuePair<TKey, TValue>> GetEnumerator()
    {
        foreach (var key in fKeys)
            yield return KeyValuePair.Create(key, fDictionary[key]);
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
