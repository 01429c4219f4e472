namespace Cellmunch.LocalServer.Content;

// What the lobby's rules read of the item tables. Flags that are numbers on the wire are set at 1.

/// <param name="PocketStack">The most that one pocket takes into a battle; 0 for no limit.</param>
public sealed record BoosterRow(string Id, string Icon, int MinLevel, Stock? Price, int SoldOut, int PocketStack);

public sealed record AvatarRow(int Open, int Hidden, int NeedLevel, int PackId, int VipAvatar);

/// <param name="AvailableInMarket">1 for a pack that cannot be bought.</param>
public sealed record AvatarPackRow(int AvailableInMarket, Stock? Price);

public sealed record HatRow(string Id, string Image, string Title, string Desc);

/// <param name="Price">What the first tie of a branch costs.</param>
/// <param name="UpgradePrice">What it costs to swap this tie for <paramref name="UpgradeTo"/>.</param>
public sealed record TieRow(string Id, string Branch, string? UpgradeTo, Stock? Price, Stock? UpgradePrice, Stock? Boosters);

public sealed record CurrencyRow(string Icon);
