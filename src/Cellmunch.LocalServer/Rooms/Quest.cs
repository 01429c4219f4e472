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

    private Contender? _quarry;
    private Cell? _marked;
    private int _quarriesEaten;
    private int _reported = -1;

    public bool IsDone => Progress == row.Goal;

    private int Progress => Math.Min(row.Goal, row.Kind switch
    {
        QuestKind.EatFood => player.Tally.FoodEaten,
        QuestKind.EatRivals => player.Tally.Kills,
        QuestKind.ReachMass => (int)player.Tally.BestMass,
        QuestKind.Survive => player.Tally.TicksLived / Ticks.PerSecond,
        QuestKind.TakePickups => player.Tally.PickupsTaken,
        _ => _quarriesEaten,
    });

    /// <summary>Makes the next report complete, for a client that has just logged in.</summary>
    public void ForgetReports() => (_reported, _marked) = (-1, null);

    public void Step(FrameWriter frame)
    {
        if (row.Kind == QuestKind.EatTarget) TrackQuarry(frame);
        if (Progress != _reported) frame.QuestProgress(row.Id, _reported = Progress, row.Goal);
    }

    private void TrackQuarry(FrameWriter frame)
    {
        if (_quarry?.KilledBy == player) _quarriesEaten++;
        // A quarry that has outgrown its hunter gives way to another.
        if (_quarry is not { IsAlive: true } || _quarry.Mass > player.Mass * 2) _quarry = IsDone ? null : ChooseQuarry();

        var cell = _quarry?.Largest;
        if (_marked is not null && _marked != cell) frame.QuestTargetGone(row.Id, _marked);
        if (cell is not null && (_marked != cell || arena.Tick % TargetPeriod == 0)) frame.QuestTarget(row.Id, cell);
        _marked = cell;
    }

    private Contender? ChooseQuarry() => arena.Players
        .Where(other => !other.IsHuman && other.Mass <= player.Mass * 1.5f)
        .MinBy(other => (other.Centre - player.Centre).LengthSquared());
}
