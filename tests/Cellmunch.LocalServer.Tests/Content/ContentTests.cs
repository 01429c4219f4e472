/*
 * Checks that the data the server works with and serves fits together. The configuration is
 * fetched as a client would fetch it and its paths are followed down to each bundle; chest and
 * wheel prizes are compared with the item tables, and chest pictures with the static folder. The
 * level calculation is tested on a small table of its own, so it does not depend on the shipped
 * numbers.
 */
using Cellmunch.LocalServer.Chests;
using Cellmunch.LocalServer.Content;
using Cellmunch.LocalServer.Wheel;

namespace Cellmunch.LocalServer.Tests.Content;

public sealed class ContentTests : ServerTest
{
    [Fact]
    public async Task The_configuration_is_whole_in_the_callers_language_and_leads_to_the_bundles()
    {
        const string message = "configs.socialConfigData.sharesBySocialPlatform.vk.coins2xWnd.wallpost.message";
        // "none" is no known language and has to fall back to a text without Cyrillic letters.
        var (ru, en) = (await Me.Send("mobile/configs", ("locale", "ru")), await Me.Send("mobile/configs", ("locale", "none")));

        Assert.Matches("[а-я]", ru.Text(message));
        Assert.DoesNotMatch("[а-я]", en.Text(message));
        HashSet<string> required =
        [
            "expByLevelDefs", "avatars", "avatarPacks", "hats", "ties", "tieEnabledBranches", "noTieIcon", "noHatIcon",
            "boosters", "currencies", "noobAssist", "sounds", "clans", "users",
        ];
        // Further definitions are allowed; only a missing one fails.
        Assert.Superset(required, en.At("definitions").AsObject().Select(member => member.Key).ToHashSet());

        var resources = en.At("configs.resourcesConfig");
        var manifest = JsonNode.Parse(await Download(resources.Text("bundleManifestPath")))!;
        Assert.NotEmpty(manifest.List("bundles"));
        foreach (var bundle in manifest.List("bundles"))
            Assert.NotEmpty(await Download(resources.Text("bundlesSubFolder") + bundle.Text("fileName")));

        // `GetByteArrayAsync` throws on an error status, so a path leading nowhere fails the test
        // by itself.
        Task<byte[]> Download(string path) =>
            LobbyClient.Http.GetByteArrayAsync(resources.Text("staticServer") + path, TestContext.Current.CancellationToken);
    }

    [Fact]
    public void Prizes_are_known_items_and_include_every_currency()
    {
        // A prize may leave its currency or its booster null, and `OfType<string>` drops those
        // below.
        var prizes = Host.Server.Get<ChestFeature>().Table.Kinds.Values.SelectMany(kind => kind.Loot)
            .Select(loot => (loot.Currency, loot.Booster))
            .Concat(Host.Server.Get<WheelFeature>().Table.Slots.Select(slot => (slot.Currency, slot.Booster)))
            .ToList();

        // Equality works both ways: no prize uses an unknown currency, and every currency can be
        // won somewhere.
        Assert.Equal(Tables.Currencies.Keys.ToHashSet(), prizes.Select(prize => prize.Currency).OfType<string>().ToHashSet());
        // The lookup by id fails for a booster the table lacks. The boosters the player holds at
        // the start are checked along with the prizes.
        Assert.All(prizes.Select(prize => prize.Booster).OfType<string>().Concat(Host.ReadPlayer().Boosters.Keys),
            id => Assert.Equal(0, Tables.Boosters[id].SoldOut));
    }

    [Fact]
    public void The_pictures_of_every_chest_are_served()
    {
        var folder = Path.Combine(Options.ContentFolder, "static");
        var bundled = JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "manifest.json")))!.List("bundles")
            .SelectMany(bundle => bundle.List("resources"))
            .Select(resource => resource.Text("name"));

        // A picture may sit inside a bundle or lie as a loose file in the folder. The name is
        // passed as the message so that a failure says which one is missing.
        Assert.All(
            Host.Server.Get<ChestFeature>().Table.Kinds.Values.SelectMany(kind => (string[])[kind.Image, kind.OpenImage]),
            name => Assert.True(bundled.Contains(name) || File.Exists(Path.Combine(folder, name)), name));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(99, 1)]
    [InlineData(300, 4)]
    [InlineData(400, 5)]
    [InlineData(599, 5)]
    [InlineData(600, 6)]
    [InlineData(int.MaxValue, 10)]
    public void A_level_spans_the_cost_of_reaching_the_next(int experience, int level)
    {
        // The cost belongs to the level being reached: levels 2 to 5 take 100 each, so level 5
        // starts at 400, and level 6 takes 200 more and starts at 600. Level 1 is free, and
        // experience beyond the table stays at level 10.
        var levels = new LevelTable([new([1, 5], 100), new([6, 10], 200)]);

        Assert.Equal(level, levels.Of(experience));
        // `StartOf` must give the first experience value of the level, not the last of the one
        // before.
        Assert.Equal(level, levels.Of(levels.StartOf(level)));
    }
}
