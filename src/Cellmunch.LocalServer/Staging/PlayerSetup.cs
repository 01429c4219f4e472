using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Wheel;

namespace Cellmunch.LocalServer.Staging;

/// <summary>The changes that <see cref="Stagehand.Arrange"/> can make, free of charge. Amounts are set, not added.</summary>
public sealed partial class PlayerSetup(ServerContext server, Transaction tx, Player player)
{
    public Transaction Tx => tx;

    public Player Player => player;

    /// <summary>Any change that has no method of its own.</summary>
    public PlayerSetup With(Action<Player> change)
    {
        change(player);
        return this;
    }

    public PlayerSetup Named(string nickname) => With(p => p.Nickname = nickname);

    public PlayerSetup Level(int level) => With(p => p.Experience = server.Tables.Levels.StartOf(level));

    public PlayerSetup Coins(int amount) => Currency(Stock.Coins, amount);

    public PlayerSetup Diamonds(int amount) => Currency(Stock.Diamonds, amount);

    public PlayerSetup Currency(string id, int amount) => With(p => p.Wallet[id] = amount);

    public PlayerSetup Boosters(string id, int amount) => With(p => p.Boosters[id] = amount);

    /// <summary>Leaves exactly these pockets open, each with the named booster or empty.</summary>
    public PlayerSetup Pockets(params string?[] boosterIds) => With(p =>
    {
        p.Pockets.Clear();
        p.Pockets.AddRange(boosterIds);
    });

    public PlayerSetup Hats(params string[] ids) => With(p => p.Hats.UnionWith(ids));

    public PlayerSetup WearingHat(string id) => Hats(id).With(p => p.Hat = id);

    public PlayerSetup WearingTie(string id) => With(p => p.Ties.Add(p.Tie = id));

    public PlayerSetup Vip(int days) => With(p => p.VipTill = tx.Now + days * TimeSpan.SecondsPerDay);

    public PlayerSetup VipForever() => With(p => p.VipForever = true);

    /// <summary>Sets the battles of normal length played and the last milestone whose award was taken.</summary>
    public PlayerSetup Battles(int played, int milestoneTaken = 0) =>
        With(p => (p.Battles, p.MilestoneTaken) = (played, milestoneTaken));

    /// <summary>Makes step 1 to 7 of the daily award wait; 0 for none, so that the lobby opens without its window.</summary>
    public PlayerSetup DailyStep(int step) =>
        With(p => (p.DailyStep, p.DailyDay) = step == 0 ? (0, tx.Today) : (step - 1, tx.Today - 1));

    public PlayerSetup Tickets(int count) => With(p => (p.Wheel.Tickets, p.Wheel.RefillFrom) = (count, tx.Now));

    /// <summary>Sets the progress towards a collection's next hat; at 100 it can be taken.</summary>
    public PlayerSetup Pieces(string collection, int percent = WheelFeature.Complete) =>
        With(p => server.Get<WheelFeature>().CatchUp(p, tx.Now).Pieces[collection] = percent);

    public PlayerSetup NoChests() => With(p => p.Chests.Clear());

    /// <summary>Appends a chest. Of those not yet started, the first can be unlocked and the others are locked.</summary>
    public PlayerSetup Chest(string kind, ChestState state = ChestState.CanUnlock) => With(p =>
    {
        var chests = server.Get<ChestFeature>();
        var seconds = chests.Table.Kinds[kind].Seconds;
        var chest = chests.Give(p, kind) ?? throw new InvalidOperationException("The player's chest slots are full.");
        chest.OpensAt = state switch { ChestState.Unlocking => tx.Now + seconds, ChestState.CanOpen => tx.Now, _ => null };
    });
}
