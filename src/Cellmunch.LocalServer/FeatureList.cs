/*
 * Builds one instance of each listed feature around the same server context; the position in the
 * array then decides who goes first in later passes.
 */
using Cellmunch.LocalServer.Accounts;
using Cellmunch.LocalServer.Awards;
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Clans;
using Cellmunch.LocalServer.Inventory;
using Cellmunch.LocalServer.Profiles;
using Cellmunch.LocalServer.Rooms;
using Cellmunch.LocalServer.Social;
using Cellmunch.LocalServer.Wheel;

namespace Cellmunch.LocalServer;

/// <summary>The server's features, in the order in which they are seeded and add to an answer.</summary>
internal static class FeatureList
{
    /// <summary>
    /// PlayerState lets features write in this order, so a later one overwrites a member of the
    /// same name, and shutdown stops them in reverse. The constructors run here, and that of
    /// StaticContentFeature reads the content folder, so the context must already hold it.
    /// </summary>
    public static Feature[] Create(ServerContext server) =>
    [
        new ConfigFeature(server),
        new StaticContentFeature(server),
        new AccountFeature(server),
        new SocialLinkFeature(server),
        new SocialNetworkFeature(server),
        new FriendFeature(server),
        new BoosterFeature(server),
        new WardrobeFeature(server),
        new ChestFeature(server),
        new RoomFeature(server),
        new WheelFeature(server),
        new DailyAwardFeature(server),
        new MilestoneFeature(server),
        new CoinGrantFeature(server),
        new PopulationFeature(server),
        new ProfileFeature(server),
        new RatingFeature(server),
        new ClanFeature(server),
        new ClanDirectoryFeature(server),
        new MembershipFeature(server),
        new WarFeature(server),
        new ClanPopulationFeature(server),
    ];
}
