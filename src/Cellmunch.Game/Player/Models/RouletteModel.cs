/*
 * Holds the state of the wheel and refreshes it in place: Update takes the values of another
 * RouletteModel, so code that holds this instance sees the new state without fetching a new
 * reference.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Player.Models;

/// <summary>The prize wheel: the player's spins, the slots in wheel order, and the collections.</summary>
public sealed class RouletteModel
{
    public int tickets { get; set; }
    [JsonRequired] public List<RouletteModelSlot> rouletteSlots { get; set; } = [];
    public List<RouletteModelPrize> chestPrizes { get; set; } = [];

    /// <summary>
    /// The lists are taken over, not copied, so a later change to the given model's lists shows
    /// here too.
    /// </summary>
    public void Update(RouletteModel model)
    {
        tickets = model.tickets;
        rouletteSlots = model.rouletteSlots;
        chestPrizes = model.chestPrizes;
    }
}

public sealed class RouletteModelSlot
{
    public string image { get; set; } = "";
    public string text { get; set; } = "";
    public string color { get; set; } = "";
}

public sealed class RouletteModelPrizeItem
{
    public string image { get; set; } = "";
    public string title { get; set; } = "";
    public string desc { get; set; } = "";
    public int have { get; set; }
    public int prevHat { get; set; }

    public bool isPrizeHave => have == 1;
}
