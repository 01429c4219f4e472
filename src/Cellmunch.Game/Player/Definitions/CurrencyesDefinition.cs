/*
 * Maps currency ids to their definitions, which hold only a picture name. SetDefs swaps the whole
 * table; a lookup of an unknown id logs an error and returns an empty string, so callers get no
 * null.
 */
namespace Cellmunch.Game.Player.Definitions;

public sealed class CurrencyesDefinition
{
    public Dictionary<string, CurrencyDefinition> currencies { get; private set; } = [];

    public void SetDefs(Dictionary<string, CurrencyDefinition> currencies) => this.currencies = currencies;

    /// <summary>The resource name of the currency's picture; empty for an unknown currency.</summary>
    public string GetCurrencyImageUrl(string currency)
    {
        if (currencies.TryGetValue(currency, out var definition))
            return definition.icon;
        Log.Error("Wallets not contains " + currency);
        return "";
    }
}

public sealed class CurrencyDefinition
{
    public string icon { get; set; } = "";
}
