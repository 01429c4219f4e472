namespace Cellmunch.LocalServer.Content;

/// <param name="SoldOut">1 for a booster that cannot be bought.</param>
/// <param name="PocketStack">The most that one pocket takes into a battle; 0 for no limit.</param>
public sealed record BoosterRow(string Id, string Icon, int MinLevel, Stock? Price, int SoldOut, int PocketStack);
