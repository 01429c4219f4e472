namespace Cellmunch.LocalServer.Wheel;

/// <param name="TicketSeconds">How long a free ticket takes to come back.</param>
/// <param name="MaxFreeTickets">Free tickets stop coming at this many.</param>
/// <param name="SeasonSeconds">When a season ends, the pieces of an unfinished hat are lost.</param>
/// <param name="Collections">By name, the hats in the order they are collected.</param>
internal sealed record WheelTable(
    int TicketSeconds, int MaxFreeTickets, int SeasonSeconds, Dictionary<string, string[]> Collections, WheelSlot[] Slots);

/// <summary>A sector of the wheel: an amount of one currency or booster, or a percentage of a collection's next hat.</summary>
internal sealed record WheelSlot(string Color, int Weight, int Amount, string? Currency, string? Booster, string? Collection);
