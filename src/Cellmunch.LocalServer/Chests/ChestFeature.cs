namespace Cellmunch.LocalServer.Chests;

/// <summary>Chests: won in battle, unlocked against the clock in the order they were won, and opened for loot.</summary>
public sealed class ChestFeature(ServerContext server) : Feature(server)
{
    public ChestTable Table => Tables.Read<ChestTable>("chests");

    public override void Map(Router router)
    {
        router.Form("chests/unlock", Unlock);
        router.Form("chests/open", Open);
    }

    public override void Welcome(Transaction tx, Player player) => Give(player, Table.Starter);

    public override void AddToState(Call call, JsonObject state) =>
        state.With(new { chests = call.Player.Chests.Select(chest => Describe(call, chest)) });

    /// <summary>Appends a chest of a kind drawn by weight; none when the player's slots are full.</summary>
    public Chest? GiveRandom(Transaction tx, Player player) =>
        Give(player, tx.Random.Pick(Table.Kinds, kind => kind.Value.Weight).Key);

    /// <summary>Appends a chest; none when the player's slots are full.</summary>
    public Chest? Give(Player player, string kind)
    {
        if (player.Chests.Count >= Table.Slots)
            return null;

        var chest = new Chest((++player.ChestsWon).ToText(), kind);
        player.Chests.Add(chest);
        return chest;
    }

    /// <summary>Gives the caller the loot of one chest of the kind, and describes it as the result window wants it.</summary>
    public object HandOutLoot(Call call, string kindId)
    {
        var (kind, random, reward) = (Table.Kinds[kindId], call.Tx.Random, new Reward());
        foreach (var loot in kind.Loot.Where(loot => random.Next(100) < loot.Percent))
        {
            var stock = loot.Booster is null ? reward.Resources : reward.Boosters;
            stock.Give(loot.Booster ?? loot.Currency!, random.Next(loot.Min, loot.Max + 1));
        }

        reward.GiveTo(call.Player, call.Now);
        var (coins, diamonds) = (reward.Resources.Amount(Stock.Coins), reward.Resources.Amount(Stock.Diamonds));
        return new
        {
            id = kindId,
            image_small = kind.OpenImage,
            message = kind.Name.In(call.Locale),
            contents = new
            {
                resources = new { coins, diamonds },
                wallet = reward.Resources.Where(won => won.Key is not (Stock.Coins or Stock.Diamonds)).ToDictionary(),
                items = reward.Boosters.Select(won => new { resourceId = won.Key, amount = won.Value }),
            },
        };
    }

    private object Unlock(Call call)
    {
        var chest = Find(call, ChestState.CanUnlock, "chest cannot be unlocked now");
        chest.OpensAt = call.Now + Table.Kinds[chest.Kind].Seconds;
        return new { chest = Describe(call, chest) };
    }

    private object Open(Call call)
    {
        var chest = Find(call, ChestState.CanOpen, "chest is not ready");
        call.Player.Chests.Remove(chest);
        return new { alert = HandOutLoot(call, chest.Kind), playerModel = call.PlayerState() };
    }

    private static Chest Find(Call call, ChestState required, string error)
    {
        var id = call.Text("chestId");
        var chest = call.Player.Chests.Find(chest => chest.Id == id) ?? throw new Refusal("unknown chestId");
        Refusal.If(StateOf(call, chest) != required, error);
        return chest;
    }

    // The answer to an unlock carries that chest alone. Taking turns means it never closes a door the client shows as open.
    private static ChestState StateOf(Call call, Chest chest) => chest.OpensAt switch
    {
        null => call.Player.Chests.Find(other => other.OpensAt is null) == chest ? ChestState.CanUnlock : ChestState.Locked,
        var opensAt => opensAt > call.Now ? ChestState.Unlocking : ChestState.CanOpen,
    };

    private object Describe(Call call, Chest chest)
    {
        var kind = Table.Kinds[chest.Kind];
        return new
        {
            id = chest.Id,
            chestId = chest.Kind,
            name = kind.Name.In(call.Locale),
            image_small = kind.Image,
            image_big = kind.Image,
            duration = kind.Seconds.ToText(),
            unlockedTime = (chest.OpensAt ?? 0).ToText(),
            state = StateOf(call, chest),
            content = kind.Loot.Select(loot => new
            {
                resourceId = loot.Currency ?? "",
                boosterId = loot.Booster ?? "",
                amountName = loot.Min == loot.Max ? loot.Min.ToText() : $"{loot.Min.ToText()}–{loot.Max.ToText()}",
                rarity = loot.Rarity,
            }),
        };
    }
}
