namespace Cellmunch.LocalServer.Inventory;

/// <summary>
/// Buying boosters and pockets, and filling the pockets. A pocket only names a booster: what it holds is drawn from the
/// player's stock, so it fills up again by itself while the stock lasts.
/// </summary>
public sealed class BoosterFeature(ServerContext server) : Feature(server)
{
    private const int MaxPurchase = 100;

    private PocketRow[] PocketRows => Tables.Read<PocketRow[]>("pockets");

    public override void Map(Router router)
    {
        router.Form("api/shop/buyItem", BuyBoosters);
        router.Form("api/inventory/buyPocket", BuyPocket);
    }

    public override void Welcome(Transaction tx, Player player) =>
        player.Pockets.AddRange(PocketRows.TakeWhile(pocket => pocket.Price.Count == 0).Select(pocket => pocket.StartsWith));

    public override void AddToState(Call call, JsonObject state) => state.With(new
    {
        boosters = call.Player.Boosters.Where(owned => owned.Value > 0)
            .ToDictionary(owned => owned.Key, owned => new { id = owned.Key, itemId = owned.Key, amount = owned.Value }),
        inventorySlots = Slots(call.Player),
        countOpenedInventorySlots = call.Player.Pockets.Count,
    });

    /// <summary>What each opened pocket takes into a battle; none for an empty pocket.</summary>
    public List<PocketItem?> PocketItems(Player player) => player.Pockets.ConvertAll(id =>
    {
        if (id is null || !Tables.Boosters.TryGetValue(id, out var booster))
            return null;

        var amount = Math.Min(player.Boosters.Amount(id), booster.PocketStack > 0 ? booster.PocketStack : int.MaxValue);
        return amount > 0 ? new PocketItem(id, amount) : null;
    });

    /// <summary>Puts a booster into a pocket, counted from 1, taking it out of any other.</summary>
    internal object PutInPocket(Call call)
    {
        var (player, id, number) = (call.Player, call.Text("itemId"), call.Int("pocket"));
        Refusal.If(number < 1 || number > player.Pockets.Count, "pocket is not open");
        Refusal.If(player.Boosters.Amount(id) == 0, "booster is not owned");

        if (player.Pockets.IndexOf(id) is >= 0 and var previous)
            player.Pockets[previous] = null;
        player.Pockets[number - 1] = id;
        return new { slots = Slots(player) };
    }

    private object BuyBoosters(Call call)
    {
        var (player, booster, amount) = (call.Player, call.Row("itemId", Tables.Boosters), call.Int("amount"));
        Refusal.If(amount is < 1 or > MaxPurchase, "bad amount");
        Refusal.Unless(booster is { SoldOut: 0, Price.Count: > 0 }, "not for sale");
        Refusal.If(Tables.Levels.Of(player) < booster.MinLevel, "level is too low");

        player.Wallet.Pay(booster.Price, amount);
        player.Boosters.Give(booster.Id, amount);
        return new { itemId = booster.Id, amount = player.Boosters.Amount(booster.Id), playerModel = call.PlayerState() };
    }

    private object BuyPocket(Call call)
    {
        var player = call.Player;
        var next = PocketRows.ElementAtOrDefault(player.Pockets.Count) ?? throw new Refusal("all pockets are open");
        Refusal.If(Tables.Levels.Of(player) < next.Level, "level is too low");

        player.Wallet.Pay(next.Price);
        player.Pockets.Add(null);
        return new { playerModel = call.PlayerState() };
    }

    private IEnumerable<object> Slots(Player player)
    {
        var items = PocketItems(player);
        return PocketRows.Select((row, i) => new { row.Letter, row.Price, row.Level, item = items.ElementAtOrDefault(i) });
    }

    /// <param name="StartsWith">The booster that a new player finds in this pocket, if it is a free one.</param>
    private sealed record PocketRow(string Letter, int Level, Stock Price, string? StartsWith);
}

public sealed record PocketItem(string Id, int Amount);
