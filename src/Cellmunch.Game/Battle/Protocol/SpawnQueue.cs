namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Records waiting to become world objects, by id. Adding, removing and a random pick all take constant time.</summary>
public sealed class SpawnQueue<T> where T : struct
{
    private readonly List<(uint Id, T Record)> entries = [];
    private readonly Dictionary<uint, int> indexById = [];

    public int Count => entries.Count;

    public void Put(uint id, T record)
    {
        if (indexById.TryAdd(id, entries.Count))
            entries.Add((id, record));
        else
            entries[indexById[id]] = (id, record);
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
