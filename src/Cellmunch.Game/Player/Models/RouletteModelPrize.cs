/*
 * Holds one prize and its keyed stages; CompareModel needs equal counts and the same keys, and
 * ignores the items, counter, id and timer.
 */
namespace Cellmunch.Game.Player.Models;

public sealed class RouletteModelPrize
{
    public Dictionary<string, RouletteModelPrizeItem> stages { get; set; } = [];
    public int counter { get; set; }
    public int id { get; set; }
    public int timer { get; set; }
    public string type { get; set; } = "";

    /// <summary>Whether both prizes are made of the same stages.</summary>
    public bool CompareModel(RouletteModelPrize m) => m.stages.Count == stages.Count && m.stages.Keys.All(stages.ContainsKey);
}
