/*
 * Tests which player a login leads to, what a new player owns, which key is accepted and what
 * outlives a server restart. Me comes from the base class, already logged in as my-device; LogIn
 * adds further logins, and the answers are compared by user id, key or whole state.
 */
namespace Cellmunch.LocalServer.Tests.Accounts;

public sealed class AccountTests : ServerTest
{
    [Fact]
    public async Task A_new_player_can_try_the_lobby()
    {
        var answer = await Me.Do("mobile/sync");
        var state = answer.At("playerModel");

        Assert.Equal(Clock.Seconds.ToText(), answer.Text("serverTime"));
        // The starting coins must be enough for the vip1 item.
        Assert.True(state.Int("currencies.coins") >= Tables.Config.InnAppsConfig.CoinsPrices["vip1"]);
        Assert.Equal(0, state.Int("currencies.pearl"));
        Assert.Single(state.List("chests"));
        Assert.Equal(1, Tables.Avatars[state.Text("curWearedAvatarId")].Open);
        Assert.Equal(("0", "0", "0"), (state.Text("curWearedHat"), state.Text("curWearedtie"), state.Text("vipTill")));
        Assert.Equal(0, state.Int("socialInfo.gotVKbonus"));
    }

    [Fact]
    public async Task A_device_keeps_its_player_also_when_its_id_changes()
    {
        Assert.Equal(Me.UserId, (await LogIn("my-device")).UserId);
        Assert.NotEqual(Me.UserId, (await LogIn("other-device")).UserId);
        // Naming the old id moves the player to the new one. From then on my-device is unknown
        // again, so the last login below creates another player.
        Assert.Equal(Me.UserId, (await LogIn("renamed", ("oldDeviceId", "my-device"))).UserId);
        Assert.Equal(Me.UserId, (await LogIn("renamed")).UserId);
        Assert.NotEqual(Me.UserId, (await LogIn("my-device")).UserId);
    }

    [Fact]
    public async Task Only_the_key_of_the_latest_login_is_accepted()
    {
        // The second login on my-device is the same player as Me, and makes the key that Me holds
        // outdated.
        var (other, again) = (await LogIn("other-device"), await LogIn("my-device"));
        (string Id, string Key)[] claims =
            [(Me.UserId, Me.ServerKey), (Me.UserId, other.ServerKey), (Me.UserId, ""), ("1", again.ServerKey), ("' OR 1=1", "")];

        // Leaves out a claim that happens to be valid: if the player's id is 1, the fourth pair is
        // the true login.
        foreach (var (id, key) in claims.Where(claim => claim != (again.UserId, again.ServerKey)))
            await again.IsRefused("not logged in", () => again.Send("mobile/sync", ("userId", id), ("serverKey", key)));
    }

    [Fact]
    public async Task A_restart_keeps_the_port_the_login_and_the_purchases()
    {
        // Gives the state a purchase that a restart could lose.
        await Me.Do("api/shop/buyItem", ("itemId", "11"), ("amount", 2));
        var (url, state) = (Host.BaseUrl, await Me.State());

        await Restart();

        Assert.Equal(url, Host.BaseUrl);
        Assert.Equal(state.ToJsonString(), (await Me.State()).ToJsonString());
    }
}
