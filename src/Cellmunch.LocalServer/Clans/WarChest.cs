namespace Cellmunch.LocalServer.Clans;

/// <param name="Label">What a claim names it by.</param>
/// <param name="Till">The moment at which it is lost.</param>
public sealed record WarChest(string Label, string Kind, long Till);
