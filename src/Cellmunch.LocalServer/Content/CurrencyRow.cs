/*
 * Carries the one currency column that is read, its icon.
 */
namespace Cellmunch.LocalServer.Content;

public sealed record CurrencyRow(string Icon);
