/*
 * Draws the options for one random game, from the device's language and platform to the state of
 * the player's account. The account is filled in later, by a callback that the harness runs when
 * the client registers with the server, so its choices come from a generator of their own.
 */
using Cellmunch.Engine.Device;
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Clans;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Harness.RandomPlay;

/// <summary>Starting points that between them put every window within reach.</summary>
internal static class Careers
{
    public static DriverOptions Next(Random random, int seed)
    {
        // Drawn now and captured as a number, so that the late callback takes nothing from the
        // shared sequence and every registration gets the same account.
        var career = random.Next();
        return new()
        {
            Seed = seed,
            Language = random.OneOf("en", "ru"),
            Platform = random.OneOf(Platform.Android, Platform.Android, Platform.Ios, Platform.Editor),
            DailyAwardDue = random.Chance(0.5),
            SocialOffersDue = true,
            Player = random.Chance(0.2) ? null : player => Advance(player, new Random(career)),
        };
    }

    private static void Advance(PlayerSetup player, Random random)
    {
        // The other currencies follow from this by integer division: 300 coins give 3 diamonds and
        // 1 of each currency below.
        var wealth = random.OneOf(0, 300, 50_000, 2_000_000);
        player.Named("Marble").Level(random.OneOf(1, 3, 6, 12)).Coins(wealth).Diamonds(wealth / 100)
            .Battles(random.OneOf(0, 9, 34));
        foreach (var currency in (string[])["shell", "pearl", "starfish", "coral"])
            player.Currency(currency, wealth / 200);
        player.Boosters("27", 3).Boosters("20", 2).Pockets("1", "27", random.OneOf("20", null)).Tickets(random.Next(4));
        if (random.Chance(0.5))
            player.NoChests().Chest("golden", ChestState.CanOpen).Chest("silver").Pieces("party").WearingHat("2");
        if (random.Chance(0.3))
            player.Vip(1);
        if (random.Chance(0.5))
        {
            // Ownership is favoured: it comes up in at least half of the clans.
            var role = random.Chance(0.5) ? ClanRole.Owner : random.OneOf(Enum.GetValues<ClanRole>());
            player.InClan(role).Applicants(random.Next(4)).War(random.OneOf(Enum.GetValues<WarStage>()), points: 40);
        }
    }
}
