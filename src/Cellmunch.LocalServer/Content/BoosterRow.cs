namespace Cellmunch.LocalServer.Content;

// What the lobby's rules read of the item tables. Flags that are numbers on the wire are set at 1.

/// <param name="PocketStack">The most that one pocket takes into a battle; 0 for no limit.</param>
public sealed record BoosterRow(string Id, string Icon, int MinLevel, Stock? Price, int SoldOut, int PocketStack);
