/*
 * Rewrites real answers of the local server on their way to the client and checks how the client
 * takes the changed value. Rewrite installs the change for one path, Resend sends the request that
 * belongs to that path, and Probe reads the affected value back as text. The first theory expects
 * odd but allowed values to be taken without a warning. The other two expect a value out of range
 * to be dropped with one warning: player state keeps its earlier value, configuration falls back
 * to its default.
 */
using System.Text.RegularExpressions;
using Cellmunch.Engine;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Tests.Backend.Contracts;

/// <summary>
/// The local server's real answers with one value changed on the way: what an honest back end may send is taken whole,
/// and a value that no honest one sends costs only that value.
/// </summary>
public sealed class OutOfRangeTests : ContractTest
{
    // A signed token of 433 characters: header, claims and signature.
    private static readonly string LongKey =
        "eyJhbGciOiJIUzI1NiIsInR5cCI6IkpXVCJ9." + string.Concat(Enumerable.Repeat("eyJzdWIiOiI3NyIsImlhdCI6MTc2N", 13))[..352] + "."
        + "SflKxwRJSMeKKF2QT4fwpMeJf36POk6yJV_adQssw5c";

    /// <summary>
    /// A thousand messages make the sync answer large; the row that uses them expects the level
    /// still to be 10.
    /// </summary>
    private static readonly string Messages = string.Join(',', Enumerable.Range(1, 1000).Select(id =>
        $$"""{"id":"{{id}}","type":1,"priority":0,"param":0,"kind":2,"text":"Your clan won a war and the chest is waiting for you. Open it before the next war begins!","dt":"2026-12-29 10:00:00"}"""));

    [Theory]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"LongKey\"", "key", "LongKey")]
    [InlineData("mobile/sync", "\"playerExperience\":\\d+", "\"playerExperience\":-5", "level", "1 -5")]
    [InlineData("mobile/sync", "\"serverKey\"", "\"messages\":[Messages],\"serverKey\"", "level", "10")]
    [InlineData("mobile/sync", "\"nickname\":\"[^\"]*\"", "\"nickname\":\"Ann\\ud83d\"", "name", "Ann\uFFFD")]
    [InlineData("getRating", "\"nickname\":\"[^\"]*\"", "\"nickname\":\"Ann\\ud83d\"", "rating", "Ann\uFFFD")]
    [InlineData("mobile/configs", "\"levels\":\\[26,99990\\]", "\"levels\":[26,1000000]", "level", "10")]
    [InlineData("mobile/configs", "\"levels\":\\[1,", "\"levels\":[0,", "level", "10")]
    [InlineData("mobile/configs", "\"experience\":100", "\"experience\":0", "span", "0")]
    [InlineData("mobile/configs", "\"coinsForRate\":\\d+", "\"coinsForRate\":-1", "rate", "-1")]
    [InlineData("mobile/configs", "\"notificationWinMaxShownTimeAllTime\":\\d+", "\"notificationWinMaxShownTimeAllTime\":-1", "push", "-1")]
    public void What_an_honest_back_end_may_send_is_taken_whole(string path, string honest, string sent, string probe, string taken)
    {
        Rewrite(path, honest, sent.Replace(nameof(LongKey), LongKey).Replace(nameof(Messages), Messages));

        Assert.True(Send(done => Resend(path, done)).isSuccess);

        Assert.Equal(taken.Replace(nameof(LongKey), LongKey), Probe(probe));
        // Success alone is not enough, because a dropped value also lets the request succeed; it
        // would show in the log.
        Assert.DoesNotContain(Host.LogEntries, entry => entry.Message.Contains("out of range") || entry.Message.Contains("FAILED"));
    }

    /// <summary>
    /// Each row spoils one member of the sync answer: negative amounts, an empty, blank or
    /// multi-line key, an empty user id. The request must still succeed, with only that member
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("mobile/sync", "\"coins\":\\d+", "\"coins\":-500", "coins")]
    [InlineData("mobile/sync", "\"diamonds\":\\d+", "\"diamonds\":-2147483648", "diamonds")]
    [InlineData("mobile/sync", "\"shell\":\\d+", "\"shell\":-1", "shell")]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"\"", "key")]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"   \"", "key")]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"a\\nkey\"", "key")]
    [InlineData("mobile/sync", "\"userServerId\":\"\\w+\"", "\"userServerId\":\"\"", "id")]
    [InlineData("mobile/sync", "\"amount\":\\d+", "\"amount\":-5", "boosters")]
    [InlineData("mobile/sync", "\"games\":\\d+", "\"games\":-1", "games")]
    [InlineData("mobile/sync", "\"dailyRewardStep\":\\d+", "\"dailyRewardStep\":-1", "daily")]
    public void A_player_state_value_out_of_range_keeps_the_last_true_one_and_the_rest_is_taken(
        string path, string honest, string lie, string probe)
    {
        // A count other than zero, so that a reset to 0 could not pass for keeping the earlier
        // value.
        Models.userInfoModel.countPlayedNormalLengthBattles = 3;
        // Read before the rewritten answer arrives, as this is the value that must survive.
        var before = Probe(probe);
        // The same answer also carries a new, valid experience, which proves that the rest of it
        // is still taken.
        Rewrite(path, honest, lie, ("\"playerExperience\":\\d+", "\"playerExperience\":123456"));

        Assert.True(Send(done => Resend(path, done)).isSuccess);

        Assert.Equal((before, 123456), (Probe(probe), Models.userInfoModel.userExperience.Value));
        // Single requires exactly one warning, so a value reported twice fails the test as well.
        Assert.Contains("out of range", Assert.Single(Host.LogEntries, entry => entry.Kind == LogKind.Warning).Message);
        Assert.Empty(Errors);
        // With the fault removed, an honest sync must succeed, so the refused value has not broken
        // the session.
        Host.Wire.Faults = null;
        Succeed(done => Api.syncServerRequest.SyncServer(done));
    }

    /// <summary>
    /// The constructor has already loaded the honest configuration, and the refused value must not
    /// fall back to that: the row that sends an experience of -100 expects 0, not 100. A VIP price
    /// out of range drops its entry, so only vip1 and vip30 remain.
    /// </summary>
    [Theory]
    [InlineData("\"coinsConnectVK\":\\d+", "\"coinsConnectVK\":-21", "connect", "0")]
    [InlineData("\"experience\":100", "\"experience\":-100", "span", "0")]
    [InlineData("\"vip7\":\\d+", "\"vip7\":-1", "vip", "vip1 vip30")]
    [InlineData("\"dailyRewardWinCoinsPerDayMult\":\\d+", "\"dailyRewardWinCoinsPerDayMult\":-50", "daily coins", "0")]
    public void A_configuration_value_out_of_range_keeps_its_default_and_the_rest_is_taken(
        string honest, string lie, string probe, string kept)
    {
        Rewrite("mobile/configs", honest, lie, ("\"coinsForInvite\":\\d+", "\"coinsForInvite\":77"));

        Assert.True(Send(Api.getConfigsServerRequest.GetConfigsRequest).isSuccess);

        // The 77 was sent in the same answer, so it shows that the other settings were still read.
        Assert.Equal((kept, 77), (Probe(probe), Config.socialConfig.coinsForInvite));
        Assert.Contains("out of range", Assert.Single(Host.LogEntries, entry => entry.Kind == LogKind.Warning).Message);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// Applies the changes one after another, each to the text that the one before it left.
    /// </summary>
    private void Rewrite(string path, params (string Honest, string Sent)[] changes) => Host.Wire.Break(path,
        NetworkFault.Rewrite(answer => changes.Aggregate(answer, (text, change) =>
        {
            // Without this check a pattern that no longer occurs would leave the answer honest,
            // and the test would examine nothing.
            Assert.Matches(change.Honest, text);
            // Only the first match is replaced. A dollar sign has a special meaning in a regex
            // replacement, so it is doubled to stay literal.
            return new Regex(change.Honest).Replace(text, change.Sent.Replace("$", "$$"), 1);
        })));

    /// <summary>
    /// Puts the change under test first and any further ones after it.
    /// </summary>
    private void Rewrite(string path, string honest, string sent, params (string, string)[] more) =>
        Rewrite(path, [(honest, sent), .. more]);

    /// <summary>
    /// The request must match the path given to Rewrite, or the changed answer is never fetched.
    /// The rating asks for Fame from offset 0, the table whose first row Probe reads.
    /// </summary>
    private void Resend(string path, Action<ServerRequestArgs> done)
    {
        if (path == "mobile/sync")
            Api.syncServerRequest.SyncServer(done);
        else if (path == "getRating")
            Api.clansRatingRequest.RequestRating(PlayersRatingSortingType.Fame, 0, done);
        else
            Api.getConfigsServerRequest.GetConfigsRequest(done);
    }

    /// <summary>
    /// Everything is returned as text, so that one theory can compare numbers, names and lists. The
    /// level adds the experience only when that is negative, which gives "1 -5" but plain "10"
    /// otherwise. An unknown probe name throws, so a misspelt row cannot pass.
    /// </summary>
    private string Probe(string probe)
    {
        var (user, wallet) = (Models.userInfoModel, Models.currencyesModel);
        return probe switch
        {
            "key" => Models.serverKey!,
            "id" => user.serverUserId,
            "name" => user.userName,
            "level" => user.userExperience.Value < 0 ? $"{user.CurrentLevel.Number} {user.userExperience.Value}" : $"{user.CurrentLevel.Number}",
            "coins" => $"{wallet.coins.Value}",
            "diamonds" => $"{wallet.diamonds.Value}",
            "shell" => $"{wallet.GetAmount("shell")}",
            "boosters" => string.Join(',', Models.boostersInInventoryModel.boosters),
            "games" => $"{user.countPlayedNormalLengthBattles}",
            "daily" => $"{user.dailyRewardStep}",
            "rating" => Models.playersRatingModel.ratingBySortType[PlayersRatingSortingType.Fame][0].nickname,
            "span" => $"{Definitions.expirienceByLevelDefinition.expByLevel[0].experience}",
            "rate" => $"{Config.socialConfig.coinsForRate}",
            "push" => $"{Config.viralWindowConfig.notificationWinMaxShownTimeAllTime}",
            "connect" => $"{Config.socialConfig.coinsConnectVK}",
            "vip" => string.Join(' ', Config.coinsPricesConfig.Keys),
            "daily coins" => $"{Config.viralWindowConfig.dailyRewardWinCoinsPerDayMult}",
            _ => throw new ArgumentException(probe),
        };
    }
}
