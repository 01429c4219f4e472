using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Player.Models;

/// <summary>The two fixed currencies. The names are their ids in every price and wallet.</summary>
public enum CurrencyType { coins, diamonds }

/// <summary>
/// The wallet. Every answer that tells an amount sets it here, and none is ever below zero: a negative amount from a
/// server is logged and the last true one stays.
/// </summary>
public sealed class CurrencyesModel
{
    public ExtendedInteger coins { get; } = new();
    public ExtendedInteger diamonds { get; } = new();

    /// <summary>Every other currency by id; ties are upgraded with these.</summary>
    public ExtendedDictionary<string, int> wallets { get; } = new([]);

    /// <summary>A currency that <paramref name="data"/> leaves out keeps its amount.</summary>
    public void Update(Dictionary<string, int> data)
    {
        foreach (var (id, amount) in data)
            Set(id, amount);
    }

    public void Set(CurrencyType currency, int amount) => Set(currency.ToString(), amount);

    public void Set(string id, int amount)
    {
        if (amount < 0)
            Log.Warning($"The wallet's {id} of {amount} is out of range: {GetAmount(id)} stays");
        else if (Fixed(id) is { } currency)
            currency.Value = amount;
        else
            wallets.ChangeOrAdd(id, amount);
    }

    public int GetAmount(string resId) => Fixed(resId)?.Value ?? wallets.Value.GetValueOrDefault(resId);

    public bool IsEnouthResource(CurrencyType currencyType, int count) => IsEnouthResource(currencyType.ToString(), count);

    public bool IsEnouthResource(string resId, int count) => Fixed(resId) is { } currency
        ? currency.Value >= count
        : wallets.Value.TryGetValue(resId, out var held) && held >= count;

    public bool IsEnouthResources(Dictionary<string, int> requirements) =>
        requirements.All(required => IsEnouthResource(required.Key, required.Value));

    /// <summary>A tie without a price is not for sale.</summary>
    public bool CanAfford(TieDefinition tie) => tie.hasPrice && IsEnouthResources(tie.GetCost());

    private ExtendedInteger? Fixed(string id) => id switch
    {
        nameof(CurrencyType.coins) => coins,
        nameof(CurrencyType.diamonds) => diamonds,
        _ => null,
    };
}
