namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Records waiting to become world objects, by id. Adding, removing and a random pick all take constant time.</summary>
public sealed class SpawnQueue<T> where T : struct
{
    private readonly List<(uint Id, T Record)> _entries = [];
    private readonly Dictionary<uint, int> _indexById = [];

    public int Count => _entries.Count;

    public void Put(uint id, T record)
    {
        if (_indexById.TryAdd(id, _entries.Count))
            _entries.Add((id, record));
        else
            _entries[_indexById[id]] = (id, record);
    }

    public bool Remove(uint id)
    {
        if (!_indexById.Remove(id, out var index))
            return false;
        var last = _entries[^1];
        _entries[index] = last;
        _entries.RemoveAt(_entries.Count - 1);
        if (last.Id != id)
            _indexById[last.Id] = index;
        return true;
    }

    public T TakeRandom(Random random)
    {
        var (id, record) = _entries[random.Next(_entries.Count)];
        Remove(id);
        return record;
    }

    public void Clear()
    {
        _entries.Clear();
        _indexById.Clear();
    }
}
