/*
 * Handles login by device id and checks the identity that other requests claim. LogIn finds or
 * registers a player, draws a new login seed and answers with the player state; AddToState puts
 * into it a server key derived from that seed. ByServerKey and ByDevice take a claimed id with a
 * secret and either return the player or refuse.
 */
using System.Security.Cryptography;
using System.Text;

namespace Cellmunch.LocalServer.Accounts;

/// <summary>Logging in, proving who sends a request, and the part of the player state that needs no rules.</summary>
public sealed class AccountFeature(ServerContext server) : Feature(server)
{
    private const int MaxDeviceIdLength = 200;

    /// <summary>Raised inside a first login, after every feature has equipped the player.</summary>
    public event Action<Transaction, Player>? Registered;

    public override void Map(Router router)
    {
        router.Open("mobile/auth", LogIn);
        router.Form("mobile/sync", StateWithTime);

        // This server sends no pushes, so it asks for the token and does not keep it.
        router.Form("mobile/device/token", call =>
        {
            _ = call.Text("token");
            return new { };
        });
    }

    public override void Welcome(Transaction tx, Player player) => Tables.Read<Reward>("starter-kit").GiveTo(player, tx.Now);

    public override void AddToState(Call call, JsonObject state)
    {
        var player = call.Player;
        state.With(new
        {
            serverKey = ServerKey(player),
            userServerId = player.Id.ToText(),
            playerExperience = player.Experience,
            nickname = player.Nickname,
            nicknameProtected = player.IsNameProtected.ToFlag(),
            avatarPacks = player.AvatarPacks,
            hats = player.Hats,
            curWearedHat = player.Hat,
            ties = player.Ties,
            curWearedtie = player.Tie,
            currencies = Tables.WalletOf(player),
            vipTill = player.VipTill.ToText(),
            vipForever = player.VipForever.ToFlag(),

            // The rooms and the clans put their own in place of these.
            socketRooms = Array.Empty<object>(),
            clanId = Player.Nothing,
        });
    }

    internal Player ByServerKey(Call call)
    {
        var player = call.Tx.Players.Find(call.Text("userId"));
        // One refusal covers an unknown id, a simulated player and a wrong key, so the answer does
        // not tell which it was.
        Refusal.Unless(player is { IsSimulated: false } && Same(ServerKey(player), call.Text("serverKey")), "not logged in");
        return player;
    }

    internal Player ByDevice(Call call)
    {
        var player = call.Tx.Players.Find(call.Text("player_id"));
        Refusal.Unless(player is { DeviceId: { } deviceId } && Same(deviceId, call.Text("user_id")), "not logged in");
        return player;
    }

    private object LogIn(Call call)
    {
        var deviceId = call.Text("deviceId");
        Refusal.If(deviceId.Length is 0 or > MaxDeviceIdLength, "bad deviceId");

        // The current id wins over the old one, and a player is registered only when neither is
        // found.
        var player = call.Tx.Players.FindByDevice(deviceId)
            ?? call.Tx.Players.FindByDevice(call.Optional("oldDeviceId") ?? "")
            ?? Register(call.Tx, deviceId);
        // A player found by the old id moves to the new one here.
        player.DeviceId = deviceId;
        // Server keys derive from this seed, so a new login makes the keys of earlier ones stop
        // matching. It is set before the state is built, because the answer carries the new key.
        player.LoginSeed = RandomNumberGenerator.GetHexString(32);
        player.Locale = call.Locale;
        return StateWithTime(call.As(player));
    }

    private Player Register(Transaction tx, string deviceId)
    {
        var player = tx.Players.Add(new Player { DeviceId = deviceId });
        foreach (var feature in Server.Features)
            feature.Welcome(tx, player);
        Registered?.Invoke(tx, player);
        return player;
    }

    private static object StateWithTime(Call call) =>
        new JsonObject { ["playerModel"] = call.PlayerState(), ["serverTime"] = call.Now.ToText() };

    private string ServerKey(Player player) => Server.Cipher.DeriveSecret(player.LoginSeed);

    /// <summary>
    /// FixedTimeEquals takes as long for a near miss as for a far one of the same length; different
    /// lengths are unequal at once.
    /// </summary>
    private static bool Same(string secret, string claim) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(secret), Encoding.UTF8.GetBytes(claim));
}
