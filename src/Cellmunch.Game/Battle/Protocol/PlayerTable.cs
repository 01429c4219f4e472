using System.Buffers;
using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>The players that world updates describe, by the index that short cell records name them with.</summary>
internal sealed class PlayerTable
{
    private const int MaxRemembered = 1024;

    private readonly Dictionary<byte, BattlePlayerModel> _byIndex = [];

    // Every update repeats the block of every player in view. Finding the record by the block's content saves a record,
    // two texts and a list per player, twenty times a second.
    private readonly Dictionary<string, BattlePlayerModel> _byContent = [];
    private readonly ArrayBufferWriter<char> _content = new();
    private byte _nextIndex;

    public IReadOnlyDictionary<byte, BattlePlayerModel> ByIndex => _byIndex;

    /// <summary>Indexes count from 0 again in each world update.</summary>
    public void BeginUpdate() => _nextIndex = 0;

    public BattlePlayerModel? Find(byte index)
    {
        if (!_byIndex.TryGetValue(index, out var player))
            Log.Error("Cannot find owner with index=" + index);
        return player;
    }

    public BattlePlayerModel ReadBlock(ref PayloadReader reader, in ObjectRecord record)
    {
        var look = reader.Bytes(7);
        var boosts = reader.Bytes(reader.Byte());
        reader.Skip(4);
        var rotation = reader.Int16();
        var clan = reader.Text();
        var name = reader.Text();

        _content.ResetWrittenCount();
        _content.Write([(char)(record.Flags & (ObjectFlags.Vip | ObjectFlags.NameLocked)), (char)boosts.Length]);
        AppendContent(look);
        AppendContent(boosts);
        _content.Write(clan);
        _content.Write("\0");
        _content.Write(name);
        if (!_byContent.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(_content.WrittenSpan, out var player))
        {
            if (_byContent.Count == MaxRemembered)
                _byContent.Clear();
            _byContent[new string(_content.WrittenSpan)] = player = Describe(new(look), boosts, new(clan), new(name), record);
        }

        player.rotation = rotation;
        player.playerId = _nextIndex++;
        return _byIndex[player.playerId] = player;
    }

    private void AppendContent(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            _content.Write([(char)value]);
    }

    private static BattlePlayerModel Describe(
        PayloadReader look, ReadOnlySpan<byte> boosts, string clan, string name, in ObjectRecord record) =>
        new()
        {
            emotion = look.Byte(),
            avatar = look.Byte(),
            level = look.UInt16(),
            hat = look.Byte(),
            side = look.Byte(),
            bottom = look.Byte(),
            boosts = Array.ConvertAll(boosts.ToArray(), id => (int)id),
            clan = clan,
            name = name,
            hasVip = record.Has(ObjectFlags.Vip),
            nameLocked = record.Has(ObjectFlags.NameLocked),
        };
}
