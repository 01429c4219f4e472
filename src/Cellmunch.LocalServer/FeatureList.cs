using Cellmunch.LocalServer.Accounts;
using Cellmunch.LocalServer.Awards;
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Inventory;

namespace Cellmunch.LocalServer;

/// <summary>The server's features, in the order in which they are seeded and add to an answer.</summary>
internal static class FeatureList
{
    public static Feature[] Create(ServerContext server) =>
    [
        new ConfigFeature(server),
        new StaticContentFeature(server),
        new AccountFeature(server),
        new BoosterFeature(server),
        new ChestFeature(server),
        new DailyAwardFeature(server),
    ];
}
