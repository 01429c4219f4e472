/*
 * Runs a wheel whose state lives in player.Wheel. Describe and Spin first pass through CatchUp,
 * which works out returned tickets and ended seasons from the clock, so no timer is needed. Spin
 * then takes a ticket, draws a sector by Weight and pays currency, boosters or pieces. When a
 * collection's pieces reach Complete, Collect trades them for the hat that NextHat names, and the
 * collection moves on to its following hat.
 */
namespace Cellmunch.LocalServer.Wheel;

/// <summary>The prize wheel: tickets that come back over time, and hats collected piece by piece.</summary>
public sealed class WheelFeature(ServerContext server) : Feature(server)
{
    /// <summary>The pieces that make a hat.</summary>
    public const int Complete = 100;

    private const string PrizeType = "hat";

    internal WheelTable Table => Tables.Read<WheelTable>("wheel");

    public override void Map(Router router)
    {
        router.Form("api/roulette", Describe);
        router.Form("api/roulette/spin", Spin);
        router.Form("api/roulette/collect", Collect);
    }

    public override void Welcome(Transaction tx, Player player) => player.Wheel.RefillFrom = tx.Now;

    /// <summary>
    /// The player's progress, with the tickets that have come back and the seasons that have ended since it was seen.
    /// </summary>
    internal WheelProgress CatchUp(Player player, long now)
    {
        var wheel = player.Wheel;
        // A player can hold more than the free maximum; room is then 0 and nothing is taken away.
        var room = Math.Max(0, Table.MaxFreeTickets - wheel.Tickets);
        // With 100 seconds a ticket and a maximum of 5, a player with 1 ticket and RefillFrom 1000
        // has 2 due at 1250. The lower bound covers a clock that has gone back.
        var due = Math.Clamp((now - wheel.RefillFrom) / Table.TicketSeconds, 0, room);
        wheel.Tickets += (int)due;
        // Below the maximum, only the time turned into tickets is used up: in that example
        // RefillFrom becomes 1200 and the other 50 seconds still count. At the maximum it follows
        // the clock, so the wait for a ticket starts when one is spent, not before.
        wheel.RefillFrom = wheel.Tickets >= Table.MaxFreeTickets ? now : wheel.RefillFrom + due * Table.TicketSeconds;

        // Seasons are counted from the Unix epoch, so they change at the same moment for every
        // player. Finished pieces outlive the change and wait for Collect.
        var season = now / Table.SeasonSeconds;
        if (wheel.Season != season)
        {
            wheel.Season = season;
            foreach (var (collection, _) in wheel.Pieces.Where(pieces => pieces.Value < Complete).ToList())
                wheel.Pieces.Remove(collection);
        }

        return wheel;
    }

    /// <summary>
    /// Initializers run in order, so tickets must stay first: its CatchUp drops expired pieces
    /// before counter reads them. The hat ids in the collections must be numeric for the parse to
    /// succeed.
    /// </summary>
    private object Describe(Call call) => new
    {
        tickets = CatchUp(call.Player, call.Now).Tickets,
        rouletteSlots = Table.Slots.Select(slot => Describe(call.Player, slot)),
        chestPrizes = Table.Collections.Select(collection => new
        {
            type = PrizeType,
            id = int.Parse(ShownHat(call.Player, collection.Key), System.Globalization.CultureInfo.InvariantCulture),
            counter = call.Player.Wheel.Pieces.Amount(collection.Key),
            timer = Table.SeasonSeconds - call.Now % Table.SeasonSeconds,
            stages = collection.Value.Select(id => Tables.Hats[id]).ToDictionary(hat => hat.Id, hat => new
            {
                hat.Image,
                title = Tables.Translate(hat.Title, call.Locale),
                // Commas are the line breaks of a hat's description.
                desc = Tables.Translate(hat.Desc, call.Locale).Replace(',', '\n'),
                have = call.Player.Hats.Contains(hat.Id).ToFlag(),
            }),
        }),
    };

    private object Describe(Player player, WheelSlot slot)
    {
        var amount = slot.Amount.ToText();
        // The order of these cases matches Spin, so the sector shown is the one paid. A slot with
        // neither collection nor booster must name a currency.
        var (image, text) = slot switch
        {
            { Collection: { } collection } => (Tables.Hats[ShownHat(player, collection)].Image, amount + "%"),
            { Booster: { } booster } => (Tables.Boosters[booster].Icon, "×" + amount),
            _ => (Tables.Currencies[slot.Currency!].Icon, amount),
        };
        return new { image, text, slot.Color };
    }

    private object Spin(Call call)
    {
        var (player, wheel) = (call.Player, CatchUp(call.Player, call.Now));
        Refusal.If(wheel.Tickets == 0, "no tickets");
        wheel.Tickets--;

        // Index keeps each sector's position in the table, which is also its position in
        // rouletteSlots, so rewardIndex points at the right one.
        var (index, slot) = call.Tx.Random.Pick([.. Table.Slots.Index()], sector => Weight(player, sector.Item));
        var hatId = "";
        if (slot.Collection is { } collection)
        {
            hatId = ShownHat(player, collection);
            // Pieces beyond a full hat are lost: 95 plus 10 gives 100.
            wheel.Pieces[collection] = Math.Min(Complete, wheel.Pieces.Amount(collection) + slot.Amount);
        }
        else if (slot.Booster is { } booster)
        {
            player.Boosters.Give(booster, slot.Amount);
        }
        else
        {
            player.Wallet.Give(slot.Currency!, slot.Amount);
        }

        return new { rewardIndex = index, reward = new { hatId }, playerModel = call.PlayerState() };
    }

    // No spin is wasted on a collection that is finished or whose hat is waiting to be taken.
    private int Weight(Player player, WheelSlot slot) =>
        slot.Collection is { } name && (NextHat(player, name) is null || player.Wheel.Pieces.Amount(name) == Complete)
            ? 0
            : slot.Weight;

    /// <summary>
    /// CatchUp is not needed here, since a season's end removes only unfinished pieces, which could
    /// not be taken anyway.
    /// </summary>
    private object Collect(Call call)
    {
        var (player, hatId) = (call.Player, call.Text("id"));
        // Only the next hat of a collection matches, so hats are won in the table's order and an
        // owned one is refused.
        var collection = Table.Collections.Keys.FirstOrDefault(name => NextHat(player, name) == hatId);
        Refusal.If(call.Text("type") != PrizeType || collection is null, "unknown prize");
        Refusal.Unless(player.Wheel.Pieces.TryTake(collection, Complete), "prize is not complete");

        player.Hats.Add(hatId);
        return new { reward = new { ownedHats = new Dictionary<string, object> { [hatId] = new { hatId } } } };
    }

    /// <summary>
    /// Null once the player owns the whole collection; Weight then gives its sectors 0.
    /// </summary>
    private string? NextHat(Player player, string collection) =>
        Array.Find(Table.Collections[collection], id => !player.Hats.Contains(id));

    /// <summary>
    /// A finished collection keeps showing its last hat, so each collection needs at least one.
    /// </summary>
    private string ShownHat(Player player, string collection) => NextHat(player, collection) ?? Table.Collections[collection][^1];
}
