namespace Cellmunch.LocalServer.Content;

/// <param name="AvailableInMarket">1 for a pack that cannot be bought.</param>
public sealed record AvatarPackRow(int AvailableInMarket, Stock? Price);
