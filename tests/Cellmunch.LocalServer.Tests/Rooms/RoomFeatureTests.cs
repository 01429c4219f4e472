/*
 * Covers a battle from the start request, through the room's socket, to what the account holds
 * afterwards. Start returns a key and a room address, and Enter uses both to connect and log in.
 * Tests then shape the arena through client.Room, let time pass with Play or the clock, and
 * compare what the client sees with the stored player. Change writes straight to the store and
 * comes before the Start that is to reflect it.
 */
using System.Net.WebSockets;
using Cellmunch.LocalServer.Players;
using Cellmunch.LocalServer.Rooms;

namespace Cellmunch.LocalServer.Tests.Rooms;

public sealed class RoomFeatureTests : ServerTest
{
    /// <summary>
    /// Reads the store anew on each use, so a value kept in a local, such as before, can be
    /// compared with a later one.
    /// </summary>
    private Player Account => Host.Server.Store.Run(tx => tx.Players.Get(long.Parse(Me.UserId)));

    [Fact]
    public async Task Rooms_quests_and_boosters_come_in_the_players_language()
    {
        Me.Locale = "ru";
        var rooms = (await Me.State()).List("socketRooms");
        Assert.Equal(["Амстердам", "Москва", "Сингапур"], rooms.Select(room => room.Text("geoCity")).Distinct());
        Assert.Equal("Съешь 120 крошек", (await Start()).Text("tasks.201.description"));
        Assert.Equal("Щит", (await Me.Do("mobile/configs")).Text("definitions.boosters.27.title"));
    }

    [Theory]
    [InlineData("unknown roomId", 99, "Ann")]
    [InlineData("bad nickname", 24, " ")]
    [InlineData("bad nickname", 24, "A\nB")]
    public Task A_bad_start_is_refused(string error, int room, string name) =>
        Me.IsRefused(error, "/api/start", ("roomId", room), ("nickname", name));

    /// <summary>
    /// Without VIP the big start is not refused but falls back to the ordinary size of 50. The very
    /// big start gives 200 without VIP.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 0, 50)]
    [InlineData(true, 0, 0, 50)]
    [InlineData(true, 1, 0, 141)]
    [InlineData(false, 1, 1, 200)]
    public async Task The_big_start_needs_vip(bool isVip, int big, int veryBig, int size)
    {
        Change(player => player.VipForever = isVip);
        using var client = await Enter(await Start(("big", big), ("veryBig", veryBig)));
        Assert.Equal((size, isVip ? 0x86 : 0x82), client.Sees.Own.Select(cell => (cell.Size, cell.Flags)).Single());
    }

    /// <summary>
    /// Seven days away earn the day of VIP and three do not, and 26 hours after the login it is
    /// over. In the second row the day is running but the start does not ask for anything VIP: the
    /// cell looks ordinary, yet turbo works.
    /// </summary>
    [Theory]
    [InlineData(7, 0, true, 141, true, true)]
    [InlineData(7, 0, false, 50, false, true)]
    [InlineData(7, 26, true, 50, false, false)]
    [InlineData(3, 0, true, 50, false, false)]
    public async Task The_devices_day_of_vip_is_believed_for_a_day_after_a_week_away(
        int daysAway, int hoursBack, bool asksAsVip, int size, bool looksVip, bool hasTurbo)
    {
        var vipAvatar = Tables.Avatars.First(avatar => avatar.Value.VipAvatar == 1).Key;
        Clock.Advance(TimeSpan.FromDays(daysAway));
        await Me.LogIn();
        // The hours count from the login above, which is what grants the day.
        Clock.Advance(TimeSpan.FromHours(hoursBack));

        using var client = await Enter(await (asksAsVip ? Start(("big", 1), ("avatar", vipAvatar)) : Start()));
        var cell = client.Sees.Own.Single();
        Assert.Equal((size, looksVip ? 0x86 : 0x82), (cell.Size, cell.Flags));
        Assert.Equal(looksVip, (await Me.State()).Text("curWearedAvatarId") == vipAvatar);

        await client.Send(22);
        await client.Play(0.1);
        Assert.Equal(hasTurbo, client.Sees.Payloads(70).Count > 0);
    }

    [Fact]
    public async Task A_player_appears_with_owned_items_only()
    {
        // The hat and tie are written as worn. Avatar 2 is accepted by the first start, and the
        // VIP avatar asked for by the second must leave it in place.
        Change(player => (player.Hat, player.Tie) = ("2", "1"));
        await Start(("avatar", "2"));
        using var client = await Enter(await Start(("avatar", Tables.Avatars.First(avatar => avatar.Value.VipAvatar == 1).Key)));
        var me = client.Sees.Own.Single().Owner!;
        Assert.Equal(("Ann", 1, 2, 2, 1), (me.Name, me.Level, me.Avatar, me.Hat, me.Tie));
    }

    [Fact]
    public async Task A_room_ticks_with_the_clock_and_rests_without_a_human()
    {
        using var client = await Enter(await Start());
        // Logging in brings one update, and 49 ms bring no other. At 2 seconds in all there are
        // 41, the first plus 40 ticks of 50 ms.
        await client.Play(0.049);
        Assert.Single(client.Sees.Payloads(16));
        await client.Play(1.951);
        Assert.Equal(41, client.Sees.Payloads(16).Count);

        await client.Send(253);
        await client.Play(10);
        // The tick still stands at 40 after ten more seconds, because the human has left the
        // arena.
        client.Room.Room.Visit(match => Assert.Equal(40, match.Arena.Tick));
    }

    [Fact]
    public async Task A_battle_is_credited_once_with_what_its_screen_showed_and_the_line_serves_the_next()
    {
        Change(player => (player.Pockets[0], player.Boosters["16"], player.Hat, player.Tie) = ("16", 3, "2", "1"));
        var (start, before) = (await Start(), Account);
        using var client = await Enter(start);
        await client.Send(4, 0);
        // The list of boosters takes 8 bytes an entry, so a payload of 16 bytes gives index 1, the
        // last one. The account check at the end shows that this use costs nothing, while the one
        // from the pocket lowers the stock from 3 to 2.
        await client.Send(4, (byte)(client.Sees.Payloads(76)[0].Length / 8 - 1)); // The tie's booster.
        client.Room.Feed(300);
        client.Room.Arrange((_, player) => player.Tally.FoodEaten = 120);
        client.Room.PlacePickup(31);
        client.Room.PlacePickup(32);
        client.Room.PlaceRival(mass: 30);
        await client.Play(41);
        // The small rival was there to be eaten, and this one is there to eat the player. The own
        // cells vanish first and the death message follows within the next half second, so the two
        // are checked apart.
        client.Room.PlaceRival(mass: 3000);
        await client.Play(0.5);
        Assert.Equal((0, false), (client.Sees.OwnIds.Count, client.Sees.IsDead));
        await client.Play(0.5);
        Assert.True(client.Sees.IsDead);

        var (score, experience, coins, diamonds) = client.Sees.Counters;
        Assert.True(score >= 375 && experience >= 90 && coins >= 5 && diamonds >= 1);
        await client.Send(253);
        // The used key now leads to the death screen instead of a second battle. A new start then
        // plays over the same socket.
        await client.LogIn(start.Text("key"));
        Assert.True(client.Sees.IsDead);
        await client.LogIn((await Start()).Text("key"));
        Assert.Single(client.Sees.Own);

        var after = Account;
        // The counters were taken from the screen before leaving, so equality here shows that the
        // later logins credited nothing twice.
        Assert.Equal((experience, score, 1, 1, coins),
            (after.Experience, after.BestMass, after.PlayersEaten, after.Battles, after.CoinsToDouble));
        Assert.Equal(before.Wallet.Amount("coins") + coins, await Me.Balance());
        Assert.Equal(before.Wallet.Amount("diamonds") + diamonds, await Me.Balance("diamonds"));
        Assert.Equal((2, before.Boosters.Amount("1")), (after.Boosters["16"], after.Boosters.Amount("1")));
        Assert.Equal(before.Chests.Count + 1, after.Chests.Count);
    }

    /// <summary>
    /// The limit lies between 27 and 31 seconds. Before it the same key returns to the living cell;
    /// after it the battle is over and its experience is in the account.
    /// </summary>
    [Theory]
    [InlineData(27, true)]
    [InlineData(31, false)]
    public async Task A_lost_player_is_resumed_for_a_while_and_then_credited(int seconds, bool isResumed)
    {
        var start = await Start();
        // Disposing the client waits until the room has noticed the loss, so the seconds below
        // count from a break that the room knows of.
        using (var lost = await Enter(start)) lost.Room.Feed(200);
        Clock.Advance(seconds);

        using var back = await Enter(start);
        Assert.Equal((!isResumed, isResumed ? 1 : 0, !isResumed),
            (back.Sees.IsDead, back.Sees.OwnIds.Count, Account.Experience >= 50));
        // The returning client starts with an empty picture, so food can only be here if the room
        // sends what is in view again.
        Assert.Equal(isResumed, back.Sees.Things.Values.Any(thing => thing.Kind == Onlooker.FoodKind));
    }

    [Fact]
    public async Task A_key_opens_only_its_own_room_and_only_until_the_next_start()
    {
        var (stale, current) = (await Start(), await Start());
        using (var client = await Enter(stale)) Assert.True(client.Sees.IsDead);
        // Enter goes by the address in the answer, so overwriting it carries a valid key to a
        // different room.
        current["room"]!["address"] = (await Me.State()).Text("socketRooms.1.address");
        using (var client = await Enter(current)) Assert.True(client.Sees.IsDead);
    }

    [Theory]
    [InlineData("new start")]
    [InlineData("room dies")]
    [InlineData("server stops")]
    public async Task A_battle_that_is_cut_short_is_still_credited(string how)
    {
        using var client = await Enter(await Start());
        client.Room.Feed(200);
        if (how == "room dies")
            client.Room.KillRoom();
        if (how == "server stops")
            await Restart();

        // For "new start" this very call is what ends the battle, so it must come before the
        // account is read. Room 24 is asked for each time, and 25 is the answer once 24 has died.
        Assert.Equal(how == "room dies" ? "25" : "24", (await Start()).Text("room.id"));
        // The experience for the food counts, but a battle cut short does not add to the number of
        // battles.
        Assert.Equal((50, 0), (Account.Experience, Account.Battles));
    }

    [Fact]
    public async Task An_oversized_message_closes_the_socket()
    {
        using var client = await Enter(await Start());
        // Goes around Send, which would wait for the room's answer to a message that ends the
        // connection.
        await client.Socket.SendAsync(new byte[1500], WebSocketMessageType.Binary, true, TestContext.Current.CancellationToken);
        // The close status is set only once the close message has been received.
        await client.Receive();
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, client.Socket.CloseStatus);
    }

    private void Change(Action<Player> change) => Host.Server.Store.Run(tx => change(tx.Players.Get(long.Parse(Me.UserId))));

    private Task<JsonNode> Start(params (string, object)[] fields) =>
        Me.Do("/api/start", [("roomId", 24), ("nickname", "Ann"), .. fields]);

    private async Task<RoomClient> Enter(JsonNode start)
    {
        // The room is looked up by its address, and the client shares the test's clock so that
        // Play moves the server's time as well.
        var client = new RoomClient(RoomControls.At(Host.Server, start.Text("room.address")), Clock);
        client.Room.Calm();
        await client.Connect();
        await client.LogIn(start.Text("key"));
        return client;
    }
}
