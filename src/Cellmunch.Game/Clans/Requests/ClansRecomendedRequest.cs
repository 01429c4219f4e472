/*
 * Fetches the recommended clans and hands them to the clan model.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansRecomendedRequest()
    : ClanRequest<RecomendedClansResponce>("RecomendedClansRequest: ", SuccessTest.UnlessRefused)
{
    public void RequestRecomendedClans(Action<ServerRequestArgs>? callback) => SendRequest("/api/clans", GetBaseForm(), callback);

    protected override void Apply(RecomendedClansResponce answer)
    {
        // Each recommended clan is marked as joinable before the model gets the list, whatever
        // value the answer held. An empty list is still passed on.
        foreach (var clan in answer.clans)
            clan.canJoin = 1;
        Clans.UpdateRecommendedClans(answer.clans);
    }
}

/// <summary>
/// Has no base response, unlike the other answers here; its request tests success with
/// UnlessRefused instead of the default NotZero.
/// </summary>
public sealed class RecomendedClansResponce
{
    public List<ClanModel> clans { get; set; } = [];
}

/// <summary>The clan prices together with the player's own clan and the recommended ones.</summary>
public sealed record ClansMainServerResponce(
    int createPrice, int requestPrice, string? clanId, ClanModel? clan, List<ClanModel>? clans);
