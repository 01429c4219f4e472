/*
 * Holds a gift bundle from the tables and books it onto a player through GiveTo; whatever a bundle
 * leaves out stays empty, zero or null and adds nothing.
 */
namespace Cellmunch.LocalServer.Players;

/// <summary>A bundle of gifts, as the tables write it.</summary>
public sealed record Reward
{
    /// <summary>Amounts by currency id.</summary>
    public Stock Resources { get; init; } = [];

    public Stock Boosters { get; init; } = [];

    public int Tickets { get; init; }

    public VipReward? Vip { get; init; }

    public AvatarReward? Avatar { get; init; }

    public void GiveTo(Player player, long now)
    {
        player.Wallet.Give(Resources);
        player.Boosters.Give(Boosters);
        player.Wheel.Tickets += Tickets;
        // ExtendVip counts from the later of now and the current end, so VIP that is still running
        // gets longer.
        if (Vip is not null)
            player.ExtendVip(now, Vip.Time);
        if (Avatar is not null)
            player.AvatarPacks.Add(Avatar.Pack);
    }
}

/// <param name="Time">Seconds.</param>
public sealed record VipReward(int Time);

public sealed record AvatarReward(string Pack);
