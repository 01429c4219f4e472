using System.Buffers;
using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>The players that world updates describe, by the index that short cell records name them with.</summary>
internal sealed class PlayerTable
{
    private const int MaxRemembered = 1024;

    private readonly Dictionary<byte, BattlePlayerModel> byIndex = [];

    // Every update repeats the block of every player in view. Finding the record by the block's content saves a record,
    // two texts and a list per player, twenty times a second.
    private readonly Dictionary<string, BattlePlayerModel> byContent = [];
    private readonly ArrayBufferWriter<char> content = new();
    private byte nextIndex;

    public IReadOnlyDictionary<byte, BattlePlayerModel> ByIndex => byIndex;

    /// <summary>Indexes count from 0 again in each world update.</summary>
    public void BeginUpdate() => nextIndex = 0;

    public BattlePlayerModel? Find(byte index)
    {
        if (!byIndex.TryGetValue(index, out var player))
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

        content.ResetWrittenCount();
        content.Write([(char)(record.Flags & (ObjectFlags.Vip | ObjectFlags.NameLocked)), (char)boosts.Length]);
        AppendContent(look);
        AppendContent(boosts);
        content.Write(clan);
        content.Write("\0");
        content.Write(name);
        if (!byContent.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(content.WrittenSpan, out var player))
        {
            if (byContent.Count == MaxRemembered)
                byContent.Clear();
            byContent[new string(content.WrittenSpan)] = player = Describe(new(look), boosts, new(clan), new(name), record);
        }

        player.rotation = rotation;
        player.playerId = nextIndex++;
        return byIndex[player.playerId] = player;
    }

    private void AppendContent(ReadOnlySpan<byte> bytes)
    {
        foreach (var value in bytes)
            content.Write([(char)value]);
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
