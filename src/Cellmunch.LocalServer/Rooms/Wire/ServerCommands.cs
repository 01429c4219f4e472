/*
 * Encodes the smaller commands to the client as extension methods on FrameWriter. Each opens a
 * command with Begin, writes its fields in a fixed order and closes it with End, which fills in
 * the length that Begin left at 0. Commands can gather in one frame, but each must be closed
 * before the next begins, as the writer remembers a single start.
 */
using Cellmunch.LocalServer.Rooms.Simulation;

namespace Cellmunch.LocalServer.Rooms.Wire;

/// <summary>Every server command but the world update, which is <see cref="WorldView"/>'s.</summary>
internal static class ServerCommands
{
    private const int Int32Value = 6;

    public static void MapSize(this FrameWriter frame, int size) =>
        frame.Begin(Opcode.MapSize).Double(0).Double(0).Double(size).Double(size).End();

    /// <summary>The client appends these to its list, so each id is sent once.</summary>
    public static void OwnCells(this FrameWriter frame, IEnumerable<Cell> cells)
    {
        // No count is written, so only the command's length shows how many ids there are.
        frame.Begin(Opcode.OwnCells);
        foreach (var cell in cells)
            frame.Int32(cell.Id);
        frame.End();
    }

    public static void Leaderboard(this FrameWriter frame, IReadOnlyList<Contender> leaders)
    {
        frame.Begin(Opcode.Leaderboard).Int32(leaders.Count);
        foreach (var leader in leaders)
        {
            var looks = leader.Looks;
            // The first cell's id stands for the leader, so a contender without cells must not be
            // listed: the index would throw.
            frame.Int32(leader.Cells[0].Id).Text(looks.Name).Byte(looks.IsVip ? 1 : 0).Int32(0).Int32(0).UInt16(looks.Level);
        }
        frame.End();
    }

    public static void AddBooster(this FrameWriter frame, Booster booster, int ticksLeft) =>
        frame.Begin(Opcode.AddBooster).Int32(booster.Id).Int32(booster.Duration).Int32(ticksLeft).End();

    public static void RemoveBooster(this FrameWriter frame, Booster booster, int ticksLeft) =>
        frame.Begin(Opcode.RemoveBooster).Int32(booster.Id).Int32(ticksLeft).End();

    public static void QuestProgress(this FrameWriter frame, byte quest, int progress, int goal) =>
        frame.Quest(quest, 0, progress, goal);

    /// <summary>
    /// The casts cut off the fraction: a target at 99.8 is sent as 99.
    /// </summary>
    public static void QuestTarget(this FrameWriter frame, byte quest, Cell target) =>
        frame.Quest(quest, 1, (int)target.Position.X, (int)target.Position.Y, target.Id);

    public static void QuestTargetGone(this FrameWriter frame, byte quest, Cell target) => frame.Quest(quest, 2, target.Id);

    public static void Inventory(this FrameWriter frame, IEnumerable<Pocket> pockets)
    {
        frame.Begin(Opcode.Inventory);
        // Byte saturates, so an amount of 300 goes out as 255.
        foreach (var pocket in pockets)
            frame.Byte(pocket.Slot).Int32(pocket.Booster.Id).Byte(pocket.Amount).UInt16(0);
        frame.End();
    }

    public static void Kills(this FrameWriter frame, int kills) => frame.Begin(Opcode.Kills).Int32(kills).End();

    public static void PlayerDied(this FrameWriter frame) => frame.Begin(Opcode.RoomText).Text("player_die").End();

    /// <summary>
    /// The first value tells the form: 0 for progress, 1 for a target's place, 2 for a target gone.
    /// A type byte precedes each value, so progress takes 1 + 3 * 5 = 16 bytes after the opcode.
    /// </summary>
    private static void Quest(this FrameWriter frame, byte quest, params ReadOnlySpan<int> values)
    {
        frame.Begin(Opcode.Quest).Byte(quest);
        foreach (var value in values)
            frame.Byte(Int32Value).Int32(value);
        frame.End();
    }
}
