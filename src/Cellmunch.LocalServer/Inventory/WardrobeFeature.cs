/*
 * Handles equipping and the purchases of avatar packs, VIP time and ties, and decides which avatar
 * a player may show. Each endpoint changes the sender's Player inside the request's transaction,
 * so a Refusal thrown at any step also undoes the steps before it. Avatar rights are worked out
 * from level, VIP and packs whenever they are asked for, while hats and ties are checked against
 * owned sets when they are put on.
 */
namespace Cellmunch.LocalServer.Inventory;

/// <summary>What a cell wears: avatars and their packs, hats, ties, and the VIP that opens some of them.</summary>
public sealed class WardrobeFeature(ServerContext server) : Feature(server)
{
    /// <summary>
    /// Its keys must match those of the configured coin prices, since BuyVip looks up the same
    /// "vip" field in both.
    /// </summary>
    private static readonly Dictionary<string, int> VipDays = new() { ["vip1"] = 1, ["vip7"] = 7, ["vip30"] = 30 };

    public override void Map(Router router)
    {
        router.Form("api/inventory/equip", Equip);
        router.Form("api/shop/buyAvatarsPack", BuyAvatarPack);
        router.Form("api/shop/buyVip", BuyVip);
        router.Form("ties/upgrade", UpgradeTie);
    }

    public override void Welcome(Transaction tx, Player player) => player.Avatar = FirstAvatarOf(tx, player);

    /// <summary>Sends another avatar in place of one that came with a VIP that has run out.</summary>
    public override void AddToState(Call call, JsonObject state) => state["curWearedAvatarId"] = WornAvatar(call.Tx, call.Player);

    /// <summary>
    /// The stored choice is left as it is, so a VIP avatar shows again once VIP is renewed.
    /// </summary>
    public string WornAvatar(Transaction tx, Player player) =>
        MayWearAvatar(tx, player, player.Avatar) ? player.Avatar : FirstAvatarOf(tx, player);

    /// <summary>
    /// The first matching arm decides: hidden avatars are refused even if open, and a level
    /// requirement outranks the VIP flag and the pack. An open avatar with NeedLevel 0 passes on
    /// level alone.
    /// </summary>
    public bool MayWearAvatar(Transaction tx, Player player, string avatarId) => Tables.Avatars.GetValueOrDefault(avatarId) switch
    {
        null or { Hidden: 1 } => false,
        ({ Open: 1 } or { NeedLevel: > 0 }) and var avatar => Tables.Levels.Of(player) >= avatar.NeedLevel,
        { VipAvatar: 1 } => player.PlaysAsVip(tx.Now),
        var avatar => player.AvatarPacks.Contains(avatar.PackId.ToText()),
    };

    /// <summary>
    /// Throws if the player may wear none, so the table needs an avatar that is open to everyone.
    /// </summary>
    private string FirstAvatarOf(Transaction tx, Player player) => Tables.Avatars.Keys.First(id => MayWearAvatar(tx, player, id));

    private object Equip(Call call)
    {
        var player = call.Player;
        switch (call.Text("itemType"))
        {
            case "item":
                return Server.Get<BoosterFeature>().PutInPocket(call);
            case "hat":
                player.Hat = OwnedOrNothing(call.Text("itemId"), player.Hats);
                return new { };
            case "tie":
                player.Tie = OwnedOrNothing(call.Text("itemId"), player.Ties);
                return new { };
            default:
                throw new Refusal("unknown itemType");
        }

        static string OwnedOrNothing(string id, HashSet<string> owned) =>
            id == Player.Nothing || owned.Contains(id) ? id : throw new Refusal("item is not owned");
    }

    private object BuyAvatarPack(Call call)
    {
        var (player, pack) = (call.Player, call.Row("pack", Tables.AvatarPacks));
        Refusal.Unless(pack is { AvailableInMarket: not 1, Price.Count: > 0 }, "not for sale");
        // Add doubles as the ownership test, returning false for a pack already held. It runs
        // before payment, which the transaction allows.
        Refusal.Unless(player.AvatarPacks.Add(call.Text("pack")), "pack is already owned");

        player.Wallet.Pay(pack.Price);
        var coins = player.Wallet.Amount(Stock.Coins);
        return new { coins, buyedAvatarsPack = call.Int("pack"), avatarsOpened = player.AvatarPacks };
    }

    private object BuyVip(Call call)
    {
        var player = call.Player;
        Refusal.If(player.VipForever, "VIP has no end");

        player.Wallet.Pay(Stock.Coins, call.Row("vip", Tables.Config.InnAppsConfig.CoinsPrices));
        // Days become seconds to match call.Now: "vip7" adds 7 * 86400 = 604800.
        player.ExtendVip(call.Now, call.Row("vip", VipDays) * TimeSpan.SecondsPerDay);
        return new { coins = player.Wallet.Amount(Stock.Coins), vipTill = player.VipTill.ToText() };
    }

    /// <summary>
    /// Swaps the named tie for the next of its branch; a player with none of the branch names, and gets, its first.
    /// </summary>
    private object UpgradeTie(Call call)
    {
        var (player, named) = (call.Player, call.Row("tieId", Tables.Ties));
        var branch = Tables.Ties.Values.Where(tie => tie.Branch == named.Branch);
        // True only if no tie leads to the named one and the player owns none of the branch. With
        // A to B to C, a newcomer naming A buys it at A's Price; naming B is refused; an owner of
        // A naming A loses it and gets B at A's UpgradePrice.
        var startsBranch = !branch.Any(tie => tie.UpgradeTo == named.Id || player.Ties.Contains(tie.Id));
        Refusal.Unless(startsBranch || player.Ties.Remove(named.Id), "item is not owned");

        var (gained, price) = startsBranch ? (named.Id, named.Price) : (named.UpgradeTo, named.UpgradePrice);
        // The last tie of a branch has no successor and ends here; the refusal also restores the
        // tie removed above.
        Refusal.If(string.IsNullOrEmpty(gained) || price is not { Count: > 0 }, "tie cannot be upgraded");

        player.Wallet.Pay(price);
        player.Ties.Add(gained);
        player.Tie = gained;
        return new { playerModel = new { curWearedTie = player.Tie, ties = player.Ties, currencies = Tables.WalletOf(player) } };
    }
}
