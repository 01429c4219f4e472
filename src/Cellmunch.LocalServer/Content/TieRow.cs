namespace Cellmunch.LocalServer.Content;

/// <param name="Price">What the first tie of a branch costs.</param>
/// <param name="UpgradePrice">What it costs to swap this tie for <paramref name="UpgradeTo"/>.</param>
public sealed record TieRow(string Id, string Branch, string? UpgradeTo, Stock? Price, Stock? UpgradePrice, Stock? Boosters);
