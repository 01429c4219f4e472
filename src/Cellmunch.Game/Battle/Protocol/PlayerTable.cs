using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;
using Cellmunch.Game.Core.Utilities;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>The players that world updates describe, by the index that short cell records name them with.</summary>
internal sealed class PlayerTable(Refusals refusals)
{
    private readonly Dictionary<byte, BattlePlayerModel> byIndex = [];
    private byte nextIndex;

    public IReadOnlyDictionary<byte, BattlePlayerModel> ByIndex => byIndex;

    /// <summary>Indexes count from 0 again in each world update.</summary>
    public void BeginUpdate() => nextIndex = 0;

    public BattlePlayerModel? Find(byte index)
    {
        if (!byIndex.TryGetValue(index, out var player))
            LogTally.Current.Warn("Cannot find owner with index", "Cannot find owner with index=" + index);
        return player;
    }

    /// <summary>
    /// Reads a player's block. Every update repeats it, on the same cell as a rule, so the player of the cell that
    /// carries it, <paramref name="carrier"/>, is taken again when the block still describes it: that saves a record, two
    /// texts and a list per player twenty times a second. Two players whose blocks are alike are still two: each has
    /// cells, and so a record, of its own.
    /// </summary>
    public BattlePlayerModel ReadBlock(ref PayloadReader reader, in ObjectRecord record, BattlePlayerModel? carrier)
    {
        var look = Look.Read(ref reader);
        var boosts = reader.Bytes(reader.Byte());
        reader.Skip(4);
        var rotation = reader.Int16();
        var clan = Bounded(reader.Text());
        var name = Bounded(reader.Text());

        var player = carrier is not null && Describes(carrier, look, boosts, clan, name, record)
            ? carrier
            : Describe(look, boosts, new(clan), new(name), record);
        player.rotation = rotation;
        player.playerId = nextIndex++;
        return byIndex[player.playerId] = player;
    }

    // A player stays in the table until its index is taken again, a long name with it, so its texts are bounded.
    private ReadOnlySpan<char> Bounded(ReadOnlySpan<char> text)
    {
        if (text.Length <= RoomRanges.MostNameLength)
            return text;
        refusals.Refuse($"names and clans longer than {RoomRanges.MostNameLength}, cut short");
        return TextCut.Within(text, RoomRanges.MostNameLength);
    }

    private static bool Describes(
        BattlePlayerModel player, Look look, ReadOnlySpan<byte> boosts, ReadOnlySpan<char> clan, ReadOnlySpan<char> name,
        in ObjectRecord record)
    {
        if (look != Look.Of(player)
            || (record.Has(ObjectFlags.Vip), record.Has(ObjectFlags.NameLocked)) != (player.hasVip, player.nameLocked)
            || boosts.Length != player.boosts.Count || !clan.SequenceEqual(player.clan) || !name.SequenceEqual(player.name))
            return false;
        for (var i = 0; i < boosts.Length; i++)
        {
            if (boosts[i] != player.boosts[i])
                return false;
        }
        return true;
    }

    private static BattlePlayerModel Describe(
        Look look, ReadOnlySpan<byte> boosts, string clan, string name, in ObjectRecord record) =>
        new()
        {
            emotion = look.Emotion,
            avatar = look.Avatar,
            level = look.Level,
            hat = look.Hat,
            side = look.Side,
            bottom = look.Bottom,
            boosts = Array.ConvertAll(boosts.ToArray(), id => (int)id),
            clan = clan,
            name = name,
            hasVip = record.Has(ObjectFlags.Vip),
            nameLocked = record.Has(ObjectFlags.NameLocked),
        };

    /// <summary>The seven bytes of a player's block that tell how it looks.</summary>
    private readonly record struct Look(byte Emotion, byte Avatar, ushort Level, byte Hat, byte Side, byte Bottom)
    {
        public static Look Read(ref PayloadReader reader) =>
            new(reader.Byte(), reader.Byte(), reader.UInt16(), reader.Byte(), reader.Byte(), reader.Byte());

        public static Look Of(BattlePlayerModel player) =>
            new(player.emotion, player.avatar, player.level, player.hat, player.side, player.bottom);
    }
}
