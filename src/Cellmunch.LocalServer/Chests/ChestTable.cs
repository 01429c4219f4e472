namespace Cellmunch.LocalServer.Chests;

/// <param name="Slots">The most chests a player can hold.</param>
/// <param name="Starter">The kind that a new player gets.</param>
public sealed record ChestTable(int Slots, string Starter, Dictionary<string, ChestKind> Kinds);

/// <param name="Seconds">How long it takes to unlock.</param>
/// <param name="Weight">Its share among the chests that battles give.</param>
public sealed record ChestKind(LocalText Name, string Image, string OpenImage, int Seconds, int Weight, ChestLoot[] Loot);

/// <summary>One thing that a chest may hold: a currency or a booster.</summary>
public sealed record ChestLoot(string? Currency, string? Booster, int Min, int Max, int Percent = 100)
{
    /// <summary>The wire's common (0), rare (1) and epic (2).</summary>
    public int Rarity => Percent switch { 100 => 0, > 35 => 1, _ => 2 };
}

public enum ChestState
{
    Locked,
    CanUnlock,
    Unlocking,
    CanOpen,
}
