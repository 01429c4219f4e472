namespace Cellmunch.Game.Player.Definitions;

internal static class Prices
{
    /// <summary>The one currency and amount of a price that should not have more; empty and 0 for no price.</summary>
    public static (string Currency, int Amount) Single(Dictionary<string, int> price, string kind, string name)
    {
        if (price.Count > 1)
            Log.Warning($"{kind} {name} has multiple prices count:{price.Count}");
        var (currency, amount) = price.FirstOrDefault();
        return (currency ?? "", amount);
    }
}
