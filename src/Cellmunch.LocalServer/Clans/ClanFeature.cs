/*
 * Connects clans to the rest of the server: it serves the founding, editing and enlarging of a
 * clan, and adds the player's clan to the state, the profile and the room's clan tag. Each entry
 * point first brings requests and wars up to date, through Form or CatchUp, and only then reads
 * the transaction's clan table. Handlers change the loaded Clan objects directly, and the table
 * writes back those whose JSON differs.
 */
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.LocalServer.Clans;

/// <summary>Founding, editing and enlarging a clan, and how a player's clan shows in the state, profile and battle.</summary>
public sealed class ClanFeature(ServerContext server) : ClanSideFeature(server)
{
    public override string Schema => ClanTable.Schema;

    public override void Map(Router router)
    {
        Form(router, "api/clans/save", Save);
        Form(router, "api/clans/increase-capacity", AddPlace);
        Server.Get<RoomFeature>().ClanTagOf = (tx, player) => CatchUp(tx).Of(player)?.Charter.Code ?? "";
    }

    public override void AddToState(Call call, JsonObject state)
    {
        // Passing the player as listener lets an accepted join request take effect here, since
        // simulated managers hold back a yes until the person is about to get a state.
        if (CatchUp(call.Tx, listener: call.Player).Of(call.Player) is { } clan)
            state.With(Answers.OwnClan(call, clan));
    }

    public override void AddToProfile(Transaction tx, Player player, JsonObject profile)
    {
        if (CatchUp(tx).Of(player) is not { Charter: var charter } clan)
            return;

        profile["clanInfo"] = ClanAnswers.Badge(clan.Id, charter, Rules.LevelOf(clan));
    }

    private object Save(Call call)
    {
        try
        {
            // Refusals whose message is a key in FormRefusals are reworded in the caller's
            // language; others pass through unchanged.
            return SaveCharter(call);
        }
        catch (Refusal refusal) when (Rules.FormRefusals.TryGetValue(refusal.Message, out var wording))
        {
            throw new Refusal(wording.In(call.Locale));
        }
    }

    private object SaveCharter(Call call)
    {
        var charter = Charter.From(call, Terms);
        // Without a clanId the form founds a clan; with one it edits the owner's.
        var clan = call.Optional("clanId") is { } id ? Edit(call, id, charter) : Found(call, charter);
        // The client knows this text and shows its own in its place.
        Refusal.If(call.Tx.Clans.All.Any(other => other != clan && other.Charter.HasCode(charter.Code)), "Code exist");
        return new JsonObject { ["coins"] = call.Player.Wallet.Amount(Stock.Coins) }.With(Answers.OwnClan(call, clan));
    }

    private Clan Found(Call call, Charter charter)
    {
        // Founding comes before payment, so a player already in a clan is refused by Admit before
        // coins are taken.
        var clan = call.Tx.Clans.Found(new Clan { Charter = charter, Capacity = Rules.StartCapacity }, call.Player);
        call.Player.Wallet.Pay(Stock.Coins, Terms.CreatePrice);
        return clan;
    }

    private Clan Edit(Call call, string id, Charter charter)
    {
        var clan = call.Tx.Clans.Require(call.Player, ClanRole.Owner);
        Refusal.Unless(clan == call.Tx.Clans.Get(id), "not allowed");
        call.Player.Wallet.Pay(Stock.Coins, Rules.EditPrice);
        clan.Charter = charter;
        return clan;
    }

    /// <summary>Any member may pay for a place.</summary>
    private object AddPlace(Call call)
    {
        var clan = call.Tx.Clans.Require(call.Player);
        Refusal.If(clan.Capacity >= Rules.MaxCapacity, "clan cannot grow");
        call.Player.Wallet.Pay(Stock.Diamonds, Rules.PlacePrice);
        clan.Capacity++;
        return new { diamonds = call.Player.Wallet.Amount(Stock.Diamonds) };
    }
}
