/*
 * Buys more room in the player's own clan. The request adds nothing to the base form, and a
 * successful answer updates both the clan's limit and the diamonds.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Requests;

public sealed class ClansIncreaseCapacityRequest() : ClanRequest<ClansIncreaseCapacityResponce>("ClansIncreaseCapacityRequest: ")
{
    public void Request(Action<ServerRequestArgs>? callback) =>
        SendRequest("/api/clans/increase-capacity", GetBaseForm(), callback);

    protected override void Apply(ClansIncreaseCapacityResponce answer)
    {
        // The answer brings the diamond balance but no new limit, so the model raises the limit by
        // its own rule.
        Clans.UpdateMyClanMaxMembersByIncrease();
        playerModelManager.currencyesModel.Set(CurrencyType.diamonds, answer.diamonds);
    }
}

public sealed class ClansIncreaseCapacityResponce : BaseServerResponce
{
    /// <summary>
    /// Required, so an answer without it fails to parse instead of setting the balance to 0.
    /// </summary>
    [JsonRequired] public int diamonds { get; set; }
}
