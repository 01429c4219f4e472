using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Core.Logging;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Readers of the commands that each replace one value of the battle model.</summary>
internal static class StatusCommands
{
    /// <summary>The rows of the board. The player's own place is looked for among every entry that the room sends.</summary>
    public const int leadersMax = 7;

    public static void ParseLeaderboards(ref PayloadReader reader, BattleDataModel battle, List<uint> heroIds)
    {
        var count = reader.UInt32();
        var (leaders, vips, heroPlace, heroName) = (new List<string>(), new List<bool>(), -1, "");
        // An entry that the count announces and the command lacks is not there: the board ends with the command.
        for (var place = 1; place <= count && reader.HasMore; place++)
        {
            var id = reader.UInt32();
            var name = reader.Text();
            var isVip = (reader.Byte() & 0x01) != 0;
            reader.Skip(8);
            var level = reader.UInt16();
            if (place <= leadersMax)
            {
                leaders.Add($"{name} [{level}]");
                vips.Add(isVip);
            }
            if (heroIds.Contains(id))
                (heroPlace, heroName) = (place, new string(name));
        }
        var board = battle.leadersBoardModel.Value;
        board.UpdateLeaderBoard(leaders, vips, heroPlace, heroName);
        battle.leadersBoardModel.Value = board;
    }

    public static void ParseMapSize(ref PayloadReader reader, BattleDataModel battle)
    {
        var (minX, minY, maxX, maxY) = (reader.Float64(), reader.Float64(), reader.Float64(), reader.Float64());
        var arena = new Rect((float)minX, (float)minY, (float)(maxX - minX), (float)(maxY - minY));
        // Positions are clamped to the arena, so one that is inside out or not a number would break every object.
        if (!float.IsFinite(arena.Max.X + arena.Max.Y) || arena.Width < 0 || arena.Height < 0)
            throw new InvalidDataException("The map size is not a rectangle");
        battle.RoomRect = arena;
    }

    /// <summary>
    /// Every slot that the room names is a button, whatever its number: the back end may open as many pockets as it
    /// likes, and a slot is a byte, which bounds the list. A booster that the definitions lack still has its button, with
    /// the neutral picture, so that the player can use what the room says they carry.
    /// </summary>
    public static void SetInventory(ref PayloadReader reader, BattleDataModel battle)
    {
        var items = new OrderedDictionary<byte, BattleInventoryItemModel>();
        while (reader.HasMore)
        {
            var (slot, boosterId, amount) = (reader.Byte(), reader.Int32(), reader.Byte());
            reader.Skip(2);
            if (items.TryGetValue(slot, out var first))
                first.secondBoostersInSlot.Add(new(boosterId, amount));
            else
                items.Add(slot, new BattleInventoryItemModel(slot, boosterId, amount));
        }
        battle.SlotItemsModel.Value = [.. items.Values];
    }

    public static void ParceKillsInfo(ref PayloadReader reader, BattleDataModel battle)
    {
        var kills = RoomRanges.Within(reader.UInt32(), RoomRanges.MostKills, "kills");
        LogTally.Current.Tell("ParceKillsInfo", "ParceKillsInfo " + kills);
        battle.battleKills.Value = (int)kills;
    }
}
