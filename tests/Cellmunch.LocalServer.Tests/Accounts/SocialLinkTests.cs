namespace Cellmunch.LocalServer.Tests.Accounts;

public sealed class SocialLinkTests : ServerTest
{
    [Fact]
    public async Task An_account_is_linked_one_to_one_and_pays_its_bonus_once()
    {
        var (other, expected) = (await LogIn("other-device"), await Me.Balance() + Tables.Config.SocialConfigData.CoinsConnectVK);
        await Me.IsRefused("not logged in to the network", () => Attach(Me, "42", token: ""));

        (await Attach(Me, "42")).Succeeded();
        var state = (await Attach(Me, "42")).Succeeded().At("playerModel");

        Assert.Equal(("42", 1), (state.Text("linkedVkId"), state.Int("socialInfo.gotVKbonus")));
        Assert.Equal(expected, state.Int("currencies.coins"));
        await Me.IsRefused("another account is linked", () => Attach(Me, "43"));
        await other.IsRefused("account is taken", () => Attach(other, "42"));
    }

    private static Task<JsonNode> Attach(LobbyClient client, string socialId, string token = "token") =>
        client.Post("/mobile/social/attach", ("social", "vk"), ("socialId", socialId), ("accessToken", token));
}
