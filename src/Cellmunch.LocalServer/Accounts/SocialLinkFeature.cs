namespace Cellmunch.LocalServer.Accounts;

/// <summary>Ties a social-network account to a player: one to one, for good, with a bonus.</summary>
public sealed class SocialLinkFeature(ServerContext server) : Feature(server)
{
    /// <summary>
    /// Raised before an account is linked, with its id and access token; the network's side refuses a false pair.
    /// </summary>
    public event Action<Transaction, string, string>? Linking;

    public override void Map(Router router) => router.Form("mobile/social/attach", Attach);

    public override void AddToState(Call call, JsonObject state) => state.With(new
    {
        linkedVkId = call.Player.SocialId,
        socialInfo = new
        {
            gotVKbonus = call.Player.BonusesPaid.Contains(Bonus.SocialLink).ToFlag(),
            gotVKJoinGroup = call.Player.BonusesPaid.Contains(Bonus.GroupJoin).ToFlag(),
        },
    });

    private object Attach(Call call)
    {
        var (player, socialId, token) = (call.Player, call.Text("socialId"), call.Text("accessToken"));
        Refusal.If(call.Text("social") != "vk" || socialId == "" || token == "", "not logged in to the network");
        Linking?.Invoke(call.Tx, socialId, token);
        Refusal.If(player.SocialId != "" && player.SocialId != socialId, "another account is linked");
        Refusal.If(call.Tx.Players.People().Any(other => other != player && other.SocialId == socialId), "account is taken");

        player.SocialId = socialId;
        if (player.BonusesPaid.Add(Bonus.SocialLink))
            player.Wallet.Give(Stock.Coins, Tables.Config.SocialConfigData.CoinsConnectVK);
        return new { playerModel = call.PlayerState() };
    }
}
