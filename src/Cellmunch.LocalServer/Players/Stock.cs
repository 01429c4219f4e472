namespace Cellmunch.LocalServer.Players;

/// <summary>Amounts by id, such as a wallet or a price. No amount goes below zero or overflows.</summary>
public sealed class Stock : Dictionary<string, int>
{
    public const string Coins = "coins";
    public const string Diamonds = "diamonds";

    public int Amount(string id) => this.GetValueOrDefault(id);

    public void Give(string id, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        this[id] = (int)Math.Min(int.MaxValue, (long)Amount(id) + amount);
    }

    public void Give(IReadOnlyDictionary<string, int> amounts)
    {
        foreach (var (id, amount) in amounts)
            Give(id, amount);
    }

    public bool TryTake(string id, long amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        if (Amount(id) < amount)
            return false;

        this[id] = Amount(id) - (int)amount;
        return true;
    }

    /// <summary>Takes the amount or refuses the request.</summary>
    public void Pay(string id, long amount) => Refusal.Unless(TryTake(id, amount), $"not enough {id}");

    /// <inheritdoc cref="Pay(string, long)"/>
    public void Pay(IReadOnlyDictionary<string, int> price, int times = 1)
    {
        foreach (var (id, amount) in price)
            Pay(id, (long)amount * times);
    }
}
