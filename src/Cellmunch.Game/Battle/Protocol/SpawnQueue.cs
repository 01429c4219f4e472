using System.Runtime.InteropServices;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// Records waiting to become world objects, by id, and never more than <paramref name="capacity"/> of them. Adding,
/// removing and a random pick all take constant time.
/// </summary>
public sealed class SpawnQueue<T>(int capacity) where T : struct
{
    private readonly List<(uint Id, T Record)> entries = [];
    private readonly Dictionary<uint, int> indexById = [];

    public int Count => entries.Count;

    public int Capacity => capacity;

    /// <summary>
    /// The waiting records in no set order, read in place, which holds only until the queue next changes: removing one
    /// moves the last into its place.
    /// </summary>
    public ref readonly (uint Id, T Record) this[int index] => ref CollectionsMarshal.AsSpan(entries)[index];

    /// <summary>Replaces the record of a waiting id. False, and nothing kept, when a new id finds the queue full.</summary>
    public bool Put(uint id, T record)
    {
        if (indexById.TryGetValue(id, out var index))
            entries[index] = (id, record);
        else if (entries.Count == capacity)
            return false;
        else
        {
            indexById.Add(id, entries.Count);
            entries.Add((id, record));
        }
        return true;
    }

    public bool Remove(uint id)
    {
        if (!indexById.Remove(id, out var index))
            return false;
        var last = entries[^1];
        entries[index] = last;
        entries.RemoveAt(entries.Count - 1);
        if (last.Id != id)
            indexById[last.Id] = index;
        return true;
    }

    public T TakeRandom(Random random)
    {
        var (id, record) = entries[random.Next(entries.Count)];
        Remove(id);
        return record;
    }

    public void Clear()
    {
        entries.Clear();
        indexById.Clear();
    }
}
