/*
 * Checks the rewards tied to friends: invitations, daily requests and gifts. The small helpers at
 * the end each wrap one lobby call and leave the answer unjudged, so a test can either demand
 * success or pass the call to IsRefused. Time moves only through the test's clock, which decides
 * when a request or a gift is possible again.
 */
using Cellmunch.LocalServer.Social;

namespace Cellmunch.LocalServer.Tests.Social;

public sealed class FriendTests : ServerTest
{
    private const string Newcomer = "1003";
    private const string Veteran = "1011";

    [Fact]
    public async Task An_invitation_pays_once_and_only_for_a_friend_who_does_not_play()
    {
        var coins = await Me.Balance();
        Assert.Equal([Newcomer], await Invitable());

        (await Invite(Newcomer)).Succeeded();
        // The reward has to survive a restart, so the balance and the empty list below come from
        // stored data.
        await Restart();

        Assert.Equal(coins + 80, await Me.Balance());
        Assert.Empty(await Invitable());
        await Me.IsRefused("no prize is due", () => Invite(Newcomer));
        await Me.IsRefused("no prize is due", () => Invite(Veteran));
        await Me.IsRefused("unknown vkId", () => Invite("7"));
        await Me.IsRefused("vkIds is not a list of numbers", () => Me.EncipheredForm("mobile/invite/progress", ("vkIds", "[x]")));
    }

    [Fact]
    public async Task A_friend_takes_one_request_a_day_and_five_make_one_prize()
    {
        await Me.IsRefused("no request can be sent", () => Request(Newcomer));
        // The prize is tried before each request, so it must be refused with 0 to 4 requests made
        // and is due only after the fifth. Within one day a second request to the same friend is
        // refused.
        for (var day = 0; day < 5; day++)
        {
            await Me.IsRefused("no prize is due", TakePrize);
            Clock.Advance(TimeSpan.FromDays(1));
            (await Request(Veteran)).Succeeded();
            await Me.IsRefused("no request can be sent", () => Request(Veteran));
        }

        var progress = await Me.EncipheredForm("mobile/request/progress", ("vkIds", new JsonArray(1011, 1012)));
        // The veteran was asked today and shows 0, while 1012 has not been asked and shows 1.
        Assert.Equal((5, 0, 1), (progress.Int("requests"), Balloon(Veteran), Balloon("1012")));
        (await TakePrize()).Succeeded();
        await Me.IsRefused("no prize is due", TakePrize);

        int Balloon(string id) => progress["vkIds"]![id]!.Int("balloon");
    }

    [Fact]
    public async Task A_linked_player_gets_a_gift_now_and_then_from_a_friend_who_plays()
    {
        // Without a linked account the check is refused. Once linked, having no gift yet is an
        // ordinary answer with success 0.
        await Me.IsRefused("no gift", CheckGift);
        await Me.Post(
            "/mobile/social/attach", ("social", "vk"), ("socialId", DemoNetwork.AccountIdOf("ann")), ("accessToken", "ann"));

        Assert.Equal(0, (await CheckGift()).Int("success"));
        // The waiting time comes from the table, so the test follows a change of that setting.
        Clock.Advance(Tables.Read<SocialTable>("social").FirstGiftSeconds);
        var before = await Me.State();
        var gift = (await CheckGift()).Succeeded();
        var after = await Me.State();

        // The giver has to be a friend who plays, the opposite of the rule for invitations.
        Assert.True(Host.Server.Get<SocialNetworkFeature>().Network.Friend(gift.Text("vkId"))!.Plays);
        // A gift may hold currencies, boosters or both, and a missing part counts as empty. Each
        // amount is compared with the growth between the two states, not with a total.
        var reward = gift.At("reward");
        foreach (var (currency, amount) in reward["resources"]?.AsObject() ?? [])
            Assert.Equal(amount!.GetValue<int>(), after.Int("currencies." + currency) - before.Int("currencies." + currency));
        foreach (var (booster, amount) in reward["boosters"]?.AsObject() ?? [])
            Assert.Equal(amount!.GetValue<int>(), after.Int($"boosters.{booster}.amount") - Owned(before, booster));
        Assert.Equal(0, (await CheckGift()).Int("success"));

        // A booster that the player did not own before may be missing from the state, which counts
        // as zero.
        static int Owned(JsonNode state, string booster) => state["boosters"]?[booster]?["amount"]?.GetValue<int>() ?? 0;
    }

    private Task<JsonNode> CheckGift() => Me.EncipheredForm("mobile/request/gift/notify");

    private Task<JsonNode> Invite(string id) => Me.EncipheredForm("mobile/invite/reward", ("vkId", id));

    private Task<JsonNode> Request(string id) => Me.EncipheredForm("mobile/request/after-sent", ("vkId", id));

    private Task<JsonNode> TakePrize() => Me.EncipheredForm("mobile/request/reward");

    /// <summary>
    /// Sends a newcomer, a veteran and an unknown id, and returns the ids that the answer lists a
    /// reward for. Here the unknown id is left out, whereas asking for its reward is refused.
    /// </summary>
    private async Task<IEnumerable<string>> Invitable() =>
        (await Me.EncipheredForm("mobile/invite/progress", ("vkIds", new JsonArray(1003, 1011, 7)))).At("reward").AsObject()
        .Select(entry => entry.Key);
}
