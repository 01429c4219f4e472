/*
 * Turns the room's booster messages, timed in ticks of 50 ms, into setup and stop events on the
 * battle. ParseAddBoost and ParseRemoveBoost read the fields in wire order, and FlashIfInstant
 * raises the same two events in a row for a booster that was eaten. All of them go through Start
 * and Stop, so listeners see no difference between announced and instant boosters.
 */
using Cellmunch.Game.Battle.Models;
using Cellmunch.Game.Flow;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.World.Cells;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Reads the starts and stops of the player's boosters and raises the battle's booster events.</summary>
internal sealed class BoosterCommands(Refusals refusals)
{
    private const int TickMilliseconds = 50;
    private const int TicksPerSecond = 1000 / TickMilliseconds;
    private const int FlashMilliseconds = 10;

    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    public void ParseAddBoost(ref PayloadReader reader)
    {
        var id = reader.UInt32().ToString();
        var total = Milliseconds(reader.UInt32());
        var left = Milliseconds(reader.UInt32());
        // Set before Start, so that listeners of the setup event already find the new turbo time.
        if (id == definitionsManager.boostersDefinition.turboType)
            ActiveMicrobeBooster.SetTurboTimeInMilliseconds(left);
        // With 1200 ticks in total and 800 left, that is 60000 and 40000 ms, so 20000 ms have
        // elapsed.
        Start(id, total, elapsed: total - left);
    }

    /// <summary>
    /// The division drops the fraction: 59 ticks become 2 seconds.
    /// </summary>
    public void ParseRemoveBoost(ref PayloadReader reader) =>
        Stop(reader.UInt32().ToString(), (int)(reader.UInt32() / TicksPerSecond));

    /// <summary>Some boosters act the moment they are eaten and the room does not announce them, so the client does.</summary>
    public void FlashIfInstant(string boosterId)
    {
        if (!uint.TryParse(boosterId, out var id) || id is not (16 or 32 or 33554432))
            return;
        Start(boosterId, FlashMilliseconds, elapsed: 0);
        Stop(boosterId, secondsLeft: 0);
    }

    private int Milliseconds(uint ticks)
    {
        if (ticks > RoomRanges.MostBoosterTicks)
            refusals.Refuse($"booster times beyond {RoomRanges.MostBoosterTicks} ticks, counted as that long");
        // The cap is applied before the cast and the multiplication, so a huge tick count cannot
        // wrap to a negative time.
        return (int)Math.Min(ticks, RoomRanges.MostBoosterTicks) * TickMilliseconds;
    }

    private void Start(string id, int duration, int elapsed)
    {
        // The start is set back by the elapsed time, so a booster joined midway ends when it
        // should.
        var booster = new ActiveMicrobeBooster(id, TimeUtils.BattleClock - elapsed);
        ApplicationManager.InjectTo(booster);
        booster.DurationInMilliseconds = duration;
        fsm.Battle.boosterSetupEvent.Dispatch(this, new BoosterSetupEventArgs(booster));
    }

    private void Stop(string id, int secondsLeft) =>
        fsm.Battle.boosterStopEvent.Dispatch(this, new BoosterStopEventArgs(id, secondsLeft));
}
