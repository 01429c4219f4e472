/*
 * Pays out coins that a client asks for, in two steps. IssueSalt stores a random salt for the
 * player with an expiry; Grant uses it up, and then Claim decides by reason and amount whether the
 * coins are due. Daily limits are counted as rows in grants_today, while one-off rights are marked
 * on the player.
 */
using System.Security.Cryptography;

namespace Cellmunch.LocalServer.Awards;

/// <summary>
/// Coins for things that only the client witnesses: a video, a rating, an invitation, a wall post. The client names the
/// amount, so the server holds it to the configured one and to a daily count; a salt keeps a request from being replayed.
/// </summary>
public sealed class CoinGrantFeature(ServerContext server) : Feature(server)
{
    public override string Schema => """
        CREATE TABLE IF NOT EXISTS salts (salt TEXT PRIMARY KEY, player INTEGER NOT NULL, expires INTEGER NOT NULL);
        CREATE TABLE IF NOT EXISTS grants_today (player INTEGER NOT NULL, kind TEXT NOT NULL, day INTEGER NOT NULL);
        """;

    private AwardTable Table => Tables.Read<AwardTable>("awards");

    public override void Map(Router router)
    {
        router.Enciphered("mobile/getsalt", IssueSalt);
        router.Enciphered("mobile/addcoins", Grant);
    }

    private object IssueSalt(Call call)
    {
        var salt = RandomNumberGenerator.GetHexString(32);
        call.Tx.Execute($"DELETE FROM salts WHERE expires <= {call.Now}");
        call.Tx.Execute($"INSERT INTO salts VALUES ({salt}, {call.Player.Id}, {call.Now + Table.SaltSeconds})");
        return new { salt };
    }

    private JsonObject Grant(Call call)
    {
        var (salt, owner) = (call.Text("salt"), call.Player.Id);
        // The delete is both the check and the use: a second request with the same salt removes no
        // row and is refused.
        var used = call.Tx.Execute($"DELETE FROM salts WHERE salt = {salt} AND player = {owner} AND expires > {call.Now}");
        Refusal.If(used == 0, "bad salt");

        var coins = call.Int("coins");
        Refusal.Unless(coins >= 0 && Claim(call, call.Text("type"), coins), "coins are not due");
        call.Player.Wallet.Give(Stock.Coins, coins);
        return call.PlayerState();
    }

    /// <summary>Uses up the right to these coins, if the player has it.</summary>
    private bool Claim(Call call, string reason, int coins)
    {
        var (player, videos, social) = (call.Player, Tables.Config.AdvConfig, Tables.Config.SocialConfigData);
        switch (reason)
        {
            // An amount that equals either of these rates counts as "video", even if it also
            // equals CoinsPerAdv; the rest fall to the next case.
            case "adv" when coins == videos.CoinsPerAdvAfter3 || coins == videos.AfterBattleAdsCoinsReward:
                return CountToday(call, "video");
            case "adv":
                return coins == videos.CoinsPerAdv && CountToday(call, "firstVideo");
            case "invite":
                // The range includes zero and the maximum: with 10 coins a friend and at most 3
                // friends, 0, 10, 20 and 30 pass.
                return Enumerable.Range(0, Table.MaxFriendsPerInvite + 1).Any(friends => coins == friends * social.CoinsForInvite)
                    && CountToday(call, "invite");
            case Bonus.Rating:
                // Add returns false when the bonus was paid before. The amount is compared first,
                // so a wrong one does not use the bonus up.
                return coins == social.CoinsForRate && player.BonusesPaid.Add(reason);
            case Bonus.GroupJoin:
                return coins == social.CoinsJoinGroupVK && player.BonusesPaid.Add(reason);
            case "double_coins" when coins > 0 && coins <= player.CoinsToDouble:
                player.CoinsToDouble = 0;
                return true;
            default:
                return false;
        }
    }

    private bool CountToday(Call call, string kind)
    {
        var tx = call.Tx;
        tx.Execute($"DELETE FROM grants_today WHERE day <> {tx.Today}");
        tx.Execute($"INSERT INTO grants_today VALUES ({call.Player.Id}, {kind}, {tx.Today})");
        // This request's row is already in, so with a limit of 3 the count reads 3 on the third
        // request, which passes, and 4 on the next, which does not.
        var count = tx.Number($"SELECT count(*) FROM grants_today WHERE player = {call.Player.Id} AND kind = {kind}");
        return count <= Table.GrantsPerDay[kind];
    }
}
