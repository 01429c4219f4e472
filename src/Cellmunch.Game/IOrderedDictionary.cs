namespace Cellmunch.Game;

/// <summary>A dictionary whose keys keep an order, read and written by position as well as by key.</summary>
public interface IOrderedDictionary<TKey, TValue> : IDictionary<TKey, TValue> where TKey : notnull
{
    /// <summary>The value of the key at a position.</summary>
    /// <exception cref="ArgumentOutOfRangeException">There is no such position.</exception>
    TValue this[int index] { get; set; }

    /// <summary>The key's position, or -1.</summary>
    int IndexOf(TKey key);

    void Insert(int index, TKey key, TValue value);

    void RemoveAt(int index);
}
