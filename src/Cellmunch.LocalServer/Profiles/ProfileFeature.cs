/*
 * Answers requests for a player's public profile and changes the status text and the nickname.
 * Nickname rules meet in MayUseNickname, which Rename, CheckNickname and ProtectNickname share: a
 * name must be well formed and must not be another player's ProtectedName. Two players may
 * therefore use the same name as long as neither has reserved it. Broken rules throw a Refusal,
 * which also undoes what the request has changed so far.
 */
namespace Cellmunch.LocalServer.Profiles;

/// <summary>What others see of a player: the public profile, the status text and the nickname with its protection.</summary>
public sealed class ProfileFeature(ServerContext server) : Feature(server)
{
    public const int MaxNicknameLength = 40;
    public const int MaxStatusLength = 200;

    private Stock ProtectionPrice => Tables.Definition<UserPrices>("users").ProtectNicknamePrice;

    public override void Map(Router router)
    {
        router.Form("users/profile/*", Describe);
        router.Form("users/profile/save", SaveStatus);
        router.Form("users/nickname/check", CheckNickname);
        router.Form("users/nickname/protect", ProtectNickname);
    }

    /// <summary>
    /// Gives the player the name typed for a battle. The client does not learn beforehand that a name is reserved, so such a
    /// name gets a number instead of keeping the player out of every battle.
    /// </summary>
    public static void Rename(Transaction tx, Player player, string nickname)
    {
        Refusal.Unless(IsWellFormed(nickname), "bad nickname");
        // Cutting the stem to 36 characters leaves room for a space and three digits, so even the
        // suffix 999 keeps within MaxNicknameLength.
        var stem = nickname[..Math.Min(nickname.Length, MaxNicknameLength - 4)].Trim();
        // The names are made lazily and tried in order: the typed one, then the stem with 2, 3 and
        // so on up to 999. If someone else has reserved "Bob", the player becomes "Bob 2". Each
        // try goes through all players.
        player.Nickname = Enumerable.Range(2, 998).Select(number => $"{stem} {number.ToText()}")
            .Prepend(nickname)
            .First(name => MayUseNickname(tx, player, name));
    }

    /// <summary>Whether the name is well formed and not reserved by someone else, in any letter case.</summary>
    public static bool MayUseNickname(Transaction tx, Player player, string nickname) =>
        IsWellFormed(nickname) && !tx.Players.All().Any(other => other != player && IsSameName(other.ProtectedName, nickname));

    private static bool IsWellFormed(string nickname) =>
        nickname.Length <= MaxNicknameLength && !string.IsNullOrWhiteSpace(nickname) && !nickname.Any(char.IsControl);

    /// <summary>
    /// A player without a reserved name has null here, which equals no nickname. Outer spaces and
    /// letter case don't count, so " bob " matches "Bob".
    /// </summary>
    private static bool IsSameName(string? a, string b) => string.Equals(a?.Trim(), b.Trim(), StringComparison.OrdinalIgnoreCase);

    private object Describe(Call call)
    {
        // An id that is no number finds nobody, just like an unknown one, and gets the same
        // refusal.
        var player = call.Tx.Players.Find(call.PathTail) ?? throw new Refusal("unknown player");
        var place = RatingFeature.PlaceByFame(call.Tx, player);
        var profile = new JsonObject().With(new
        {
            id = player.Id.ToText(),
            player.Nickname,
            nicknameProtected = player.IsNameProtected.ToFlag(),
            lead = player.Status,
            level = Tables.Levels.Of(player),
            vip = player.IsVip(call.Now).ToFlag(),
            player.Fame,
            player.SocialId,
            avatarId = player.Avatar,
            hatId = player.Hat,
            tieId = player.Tie,
            records = new { mass = player.BestMass, player.PlayersEaten, rating = place.ToText() },
        });
        // The other features add their own members to the finished object, so the basic ones are
        // already there when they run.
        foreach (var feature in Server.Features)
            feature.AddToProfile(call.Tx, player, profile);
        return new JsonObject { ["profile"] = profile };
    }

    private static object SaveStatus(Call call)
    {
        // Trimming comes first, so outer spaces don't count towards the limit. The status may be
        // set before the check because a refusal rolls the transaction back.
        call.Player.Status = call.Text("lead").Trim();
        Refusal.If(call.Player.Status.Length > MaxStatusLength, "status is too long");
        return new { };
    }

    /// <summary>
    /// Only reports and reserves nothing, so ProtectNickname has to check the name again.
    /// </summary>
    private object CheckNickname(Call call)
    {
        var nickname = call.Text("nickname");
        var available = MayUseNickname(call.Tx, call.Player, nickname);
        return new { nickname, available, price = ProtectionPrice.Amount(Stock.Coins) };
    }

    private object ProtectNickname(Call call)
    {
        var (player, nickname) = (call.Player, call.Text("nickname"));
        Refusal.Unless(MayUseNickname(call.Tx, player, nickname), "nickname is not available");

        // Only a new name costs anything: going from "bob" to "Bob" is free. Pay refuses when the
        // wallet falls short, before either name changes.
        if (!IsSameName(player.ProtectedName, nickname))
            player.Wallet.Pay(ProtectionPrice);
        // A player holds one reservation at a time, so this releases the previous name to others.
        // Setting both names together makes IsNameProtected true.
        player.Nickname = player.ProtectedName = nickname;
        return new { nickname, coins = player.Wallet.Amount(Stock.Coins) };
    }

    private sealed record UserPrices(Stock ProtectNicknamePrice);
}
