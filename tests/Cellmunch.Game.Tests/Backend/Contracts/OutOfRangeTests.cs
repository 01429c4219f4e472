using System.Text.RegularExpressions;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Tests.Backend.Contracts;

/// <summary>A lobby that lies about one value: its answer is refused whole, and the next honest one is taken.</summary>
public sealed class OutOfRangeTests : ContractTest
{
    [Theory]
    [InlineData("mobile/sync", "\"coins\":\\d+", "\"coins\":-500")]
    [InlineData("mobile/sync", "\"diamonds\":\\d+", "\"diamonds\":-2147483648")]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"\"")]
    [InlineData("mobile/sync", "\"serverKey\":\"\\w+\"", "\"serverKey\":\"a key\"")]
    [InlineData("mobile/sync", "\"userServerId\":\"\\w+\"", "\"userServerId\":\"\"")]
    [InlineData("mobile/sync", "\"playerExperience\":\\d+", "\"playerExperience\":-1")]
    [InlineData("mobile/sync", "\"amount\":\\d+", "\"amount\":-5")]
    [InlineData("mobile/sync", "\"price\":\\{\"coins\":\\d+", "\"price\":{\"coins\":-150")]
    [InlineData("mobile/sync", "\"games\":\\d+", "\"games\":-1")]
    [InlineData("mobile/configs", "\"coinsConnectVK\":\\d+", "\"coinsConnectVK\":-21")]
    [InlineData("mobile/configs", "\"experience\":\\d+", "\"experience\":-100")]
    [InlineData("mobile/configs", "\"levels\":\\[1,", "\"levels\":[-1,")]
    [InlineData("mobile/configs", "\"vip7\":\\d+", "\"vip7\":-1")]
    [InlineData("mobile/configs", "\"dailyRewardWinCoinsPerDayMult\":\\d+", "\"dailyRewardWinCoinsPerDayMult\":-50")]
    public void A_value_out_of_its_range_fails_its_answer_once_and_the_next_answer_is_taken(string path, string honest, string lie)
    {
        var before = Shown();
        Host.Wire.Break(path, NetworkFault.Rewrite(answer =>
        {
            Assert.Matches(honest, answer);
            return new Regex(honest).Replace(answer, lie, 1);
        }));

        Assert.True(Send(done => Resend(path, done)).isFail);
        Assert.Equal(before, Shown());
        Assert.Contains("out of range", Assert.Single(Errors));

        Host.Wire.Faults = null;
        Assert.True(Send(done => Resend(path, done)).isSuccess);
        Assert.True(Send(done => Api.syncServerRequest.SyncServer(done)).isSuccess);
        Assert.Single(Errors);
    }

    private void Resend(string path, Action<ServerRequestArgs> done)
    {
        if (path == "mobile/sync")
            Api.syncServerRequest.SyncServer(done);
        else
            Api.getConfigsServerRequest.GetConfigsRequest(done);
    }

    private string Shown() => string.Join(' ', Coins, Models.currencyesModel.diamonds.Value, Models.serverKey,
        Models.userInfoModel.serverUserId, Models.userInfoModel.CurrentLevel.Number, Models.userInfoModel.countPlayedNormalLengthBattles,
        string.Join(',', Models.boostersInInventoryModel.boosters), Models.inventorySlotsModel.slots.Sum(slot => slot.GetPrice()),
        Config.socialConfig.coinsConnectVK, string.Join(',', Config.coinsPricesConfig.Values),
        Config.viralWindowConfig.dailyRewardWinCoinsPerDayMult);
}
