/*
 * Tests linking a player to an account of the demo network: whose token is accepted, that the link
 * is exclusive on both sides, and that the bonus is paid once. Attach returns the bare answer, so
 * the same helper serves successes and refusals.
 */
using Cellmunch.LocalServer.Social;

namespace Cellmunch.LocalServer.Tests.Accounts;

public sealed class SocialLinkTests : ServerTest
{
    [Fact]
    public async Task An_account_is_linked_one_to_one_and_pays_its_bonus_once()
    {
        // The balance is read before any link, so it includes exactly one bonus although ann is
        // attached twice below.
        var (other, expected) = (await LogIn("other-device"), await Me.Balance() + Tables.Config.SocialConfigData.CoinsConnectVK);
        await Me.IsRefused("not logged in to the network", () => Attach(Me, token: ""));
        await Me.IsRefused("the token is not this account's", () => Attach(Me, "bob", DemoNetwork.AccountIdOf("ann")));

        (await Attach(Me, "ann")).Succeeded();
        var state = (await Attach(Me, "ann")).Succeeded().At("playerModel");

        Assert.Equal((DemoNetwork.AccountIdOf("ann"), 1), (state.Text("linkedVkId"), state.Int("socialInfo.gotVKbonus")));
        Assert.Equal(expected, state.Int("currencies.coins"));
        await Me.IsRefused("another account is linked", () => Attach(Me, "bob"));
        await other.IsRefused("account is taken", () => Attach(other, "ann"));
    }

    /// <summary>
    /// Without a socialId the one belonging to the token is sent; passing one makes a mismatched
    /// pair.
    /// </summary>
    private static Task<JsonNode> Attach(LobbyClient client, string token, string? socialId = null) => client.Post(
        "/mobile/social/attach",
        ("social", "vk"), ("socialId", socialId ?? DemoNetwork.AccountIdOf(token)), ("accessToken", token));
}
