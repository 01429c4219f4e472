/*
 * Follows one battle's quest and writes its state into the seat's frames. Progress is recomputed
 * from the player's tally on each read, except for EatTarget, which keeps its own count and marks
 * one bot at a time as quarry. Step runs once per report and writes progress only when it has
 * changed; ForgetReports makes the next Step write it all again.
 */
using System.Text.Json.Serialization;
using Cellmunch.LocalServer.Rooms.Simulation;
using Cellmunch.LocalServer.Rooms.Wire;

namespace Cellmunch.LocalServer.Rooms;

[JsonConverter(typeof(JsonStringEnumConverter<QuestKind>))]
internal enum QuestKind
{
    EatFood,
    EatRivals,
    EatTarget,
    ReachMass,
    Survive,
    TakePickups,
}

internal sealed record QuestRow(byte Id, QuestKind Kind, int Goal, int MinLevel, string Description, string IconUrl);

/// <summary>The quest of one battle, which earns a chest.</summary>
internal sealed class Quest(QuestRow row, Arena arena, Contender player)
{
    private const int TargetPeriod = 5;

    private Contender? quarry;
    private Cell? marked;
    private int quarriesEaten;
    /// <summary>
    /// Below any real progress, so that even a progress of 0 is reported once.
    /// </summary>
    private int reported = -1;

    /// <summary>
    /// Progress is capped at the goal, so equality still holds after overshooting it.
    /// </summary>
    public bool IsDone => Progress == row.Goal;

    private int Progress => Math.Min(row.Goal, row.Kind switch
    {
        QuestKind.EatFood => player.Tally.FoodEaten,
        QuestKind.EatRivals => player.Tally.Kills,
        QuestKind.ReachMass => (int)player.Tally.BestMass,
        QuestKind.Survive => player.Tally.TicksLived / Ticks.PerSecond,
        QuestKind.TakePickups => player.Tally.PickupsTaken,
        _ => quarriesEaten,
    });

    /// <summary>Makes the next report complete, for a client that has just logged in.</summary>
    public void ForgetReports() => (reported, marked) = (-1, null);

    public void Step(FrameWriter frame)
    {
        // Goes first, so that a quarry eaten just now counts in this frame's progress.
        if (row.Kind == QuestKind.EatTarget)
            TrackQuarry(frame);
        if (Progress != reported)
            frame.QuestProgress(row.Id, reported = Progress, row.Goal);
    }

    private void TrackQuarry(FrameWriter frame)
    {
        // Must precede the replacement below, which drops the dead quarry and so keeps it from
        // counting twice.
        if (quarry?.KilledBy == player)
            quarriesEaten++;
        // A quarry that has outgrown its hunter gives way to another.
        if (quarry is not { IsAlive: true } || quarry.Mass > player.Mass * 2)
            quarry = IsDone ? null : ChooseQuarry();

        var cell = quarry?.Largest;
        if (marked is not null && marked != cell)
            frame.QuestTargetGone(row.Id, marked);
        if (cell is not null && (marked != cell || arena.Tick % TargetPeriod == 0))
            frame.QuestTarget(row.Id, cell);
        marked = cell;
    }

    /// <summary>
    /// The limit is lower than the one for giving up: a player of mass 100 gets a quarry of up to
    /// 150 and keeps it until it passes 200, so small changes in mass don't switch it.
    /// </summary>
    private Contender? ChooseQuarry() => arena.Players
        .Where(other => !other.IsHuman && other.Mass <= player.Mass * 1.5f)
        .MinBy(other => (other.Centre - player.Centre).LengthSquared());
}
