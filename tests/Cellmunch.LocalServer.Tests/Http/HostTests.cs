/*
 * Tests the host itself rather than the game: how it starts on a taken port or a damaged database,
 * which requests it refuses, and what its static content exposes. Tests that need a stopped server
 * dispose `Host` first and start another one from `Options`. Requests go through `Me`, through an
 * `Impostor` client with a chosen cipher and device, or through a plain socket where the exact
 * bytes matter. Refusals are told apart by their error text.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Cellmunch.LocalServer.Tests.Http;

public sealed class HostTests : ServerTest
{
    private static CancellationToken Cancellation => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_taken_port_is_given_up_unless_it_was_asked_for()
    {
        // The port is remembered before the host stops, as the listener must take the very port
        // that the host had.
        var port = Host.Port;
        await Host.DisposeAsync();
        using var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();

        // A port named in the options is binding, so the start fails; the restart below names none
        // and may move to another.
        await Assert.ThrowsAnyAsync<IOException>(() => LocalServerHost.StartAsync(Options with { Port = port }));
        await Restart();

        Assert.NotEqual(port, Host.Port);
        // The client has to find the server again at its new address.
        await Me.Do("mobile/sync");
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public async Task A_damaged_database_is_named_and_left_as_it_is(int soundBytes)
    {
        // The host must let go of the database before its bytes are replaced.
        await Host.DisposeAsync();
        var path = Path.Combine(Options.DataFolder, "server.db");
        var damaged = File.ReadAllBytes(path);
        // Overwrites 12,288 bytes, either from the very start or after a first 4,096 left intact,
        // so that damage deeper in the file is noticed too.
        damaged.AsSpan(soundBytes, 3 * 4096).Fill(0xAB);
        File.WriteAllBytes(path, damaged);

        var error = await Assert.ThrowsAsync<IOException>(() => LocalServerHost.StartAsync(Options));

        Assert.Contains(path, error.Message);
        // A failed start must not repair, replace or empty the file, so its bytes are compared one
        // by one.
        Assert.Equal(damaged, File.ReadAllBytes(path));
    }

    [Fact]
    public async Task Enciphered_requests_need_the_key_the_prefix_and_the_players_device()
    {
        var fresh = RequestCipher.CreateRandom();
        // Each cipher is wrong in one half only, which shows that the key and the prefix are both
        // checked.
        RequestCipher[] wrong = [new(fresh.Key, Options.Cipher.Prefix), new(Options.Cipher.Key, fresh.Prefix)];

        foreach (var cipher in wrong)
            await Me.IsRefused("unreadable data", () => Impostor(cipher, "my-device").Enciphered("mobile/getsalt"));
        foreach (var data in (string[])["", "%%%", "AAAA"])
            await Me.IsRefused("unreadable data", () => Me.Send("mobile/getsalt", ("data", data)));
        // The right cipher makes the request readable, so here it is the device that does not
        // belong to the player.
        await Me.IsRefused("not logged in", () => Impostor(Options.Cipher, "other-device").Enciphered("mobile/getsalt"));

        // The social requests also name the player's server key, and it has to be the player's.
        (await Me.EncipheredForm("mobile/request/progress", ("vkIds", "[]"))).Succeeded();
        foreach (var key in (string[])["", "0123456789abcdef"])
        {
            // `Enciphered` takes the user id and the server key from the test, which lets a wrong
            // key be sent in an otherwise valid request.
            await Me.IsRefused("not logged in", () =>
                Me.Enciphered("mobile/request/progress", ("userId", Me.UserId), ("serverKey", key), ("vkIds", "[]")));
        }

        // Claims the id of the real player, so that only the cipher or the device can give it
        // away.
        LobbyClient Impostor(RequestCipher cipher, string device) =>
            new(() => Host.BaseUrl, cipher, device) { UserId = Me.UserId };
    }

    [Fact]
    public async Task Requests_that_are_no_lobby_forms_are_refused()
    {
        await Me.IsRefused("no such endpoint", "mobile/nothing");
        // Too many characters for the form reader, so the request is refused before the field is
        // judged.
        await Me.IsRefused("unreadable form", "users/profile/save", ("lead", new string('x', 70_000)));
        // `GetStringAsync` sends a GET and throws on an error status, so the refusal must arrive
        // as JSON with a success status.
        await Me.IsRefused("a form must be posted",
            async () => JsonNode.Parse(await LobbyClient.Http.GetStringAsync(Host.BaseUrl + "mobile/auth", Cancellation))!);
    }

    [Theory]
    [InlineData("/static//manifest.json", 200)]
    [InlineData("/static/missing.png", 404)]
    [InlineData("/static/bundles", 404)]
    [InlineData("/static/../tables/wheel.json", 404)]
    [InlineData("/static/%2e%2e/tables/wheel.json", 404)]
    [InlineData("/static/..%2ftables%2fwheel.json", 404)]
    [InlineData("/static/..%5ctables%5cwheel.json", 404)]
    public async Task The_content_server_stays_inside_its_folder(string target, int status)
    {
        // By hand, because an HTTP client would tidy the path first.
        using var socket = new TcpClient("127.0.0.1", Host.Port);
        // The blank line ends the request. Only the first target may succeed, despite its doubled
        // slash; the others climb out of the folder plainly or percent-encoded, or name something
        // that is no file.
        var request = Encoding.ASCII.GetBytes($"GET {target} HTTP/1.1\r\nHost: localhost\r\n\r\n");
        await socket.GetStream().WriteAsync(request, Cancellation);
        using var reader = new StreamReader(socket.GetStream());

        Assert.StartsWith($"HTTP/1.1 {status}", await reader.ReadLineAsync(Cancellation));
    }

    [Fact]
    public async Task What_is_arranged_before_the_first_login_reaches_that_player_only()
    {
        // An empty data folder means that no player exists yet when the arrangement is made.
        var emptyFolder = Path.Combine(Options.DataFolder, "new");
        await using var host = await LocalServerHost.StartAsync(Options with { DataFolder = emptyFolder });
        host.Arrange(player => player.Coins(7).DailyStep(4));
        var client = new LobbyClient(() => host.BaseUrl, Options.Cipher, "");

        var first = (await client.Send("mobile/auth", ("deviceId", "first"))).At("playerModel");
        var second = (await client.Send("mobile/auth", ("deviceId", "second"))).At("playerModel");

        Assert.Equal((7, 4), (first.Int("currencies.coins"), first.Int("dailyRewardStep")));
        // The arrangement was used up by the first login, so the second device starts at the
        // ordinary step 1.
        Assert.Equal(1, second.Int("dailyRewardStep"));
    }
}
