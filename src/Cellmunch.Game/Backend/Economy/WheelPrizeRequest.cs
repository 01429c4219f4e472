/*
 * Collects a wheel prize, named by type and id, and adds the hats in the reward to the hats model;
 * a refusal is logged with the server's reason.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Economy;

/// <summary>Collects the prize of a completed wheel collection.</summary>
public sealed class WheelPrizeRequest() : ServerRequest<WheelPrizeResponce>("WheelPrizeResponce:")
{
    public void RequestWheelPrize(string type, string id, Action<ServerRequestArgs>? callback) =>
        SendRequest("api/roulette/collect", GetBaseForm().Add("type", type).Add("id", id), callback);

    protected override void Apply(WheelPrizeResponce answer)
    {
        // Only the keys are read as hat ids, so the hatId inside each value has no effect here. An
        // empty dictionary still counts as success and adds nothing.
        foreach (var hatId in answer.reward.ownedHats.Keys)
            playerModelManager.hatsModel.AddHatFromWheelReward(hatId);
    }

    protected override ServerRequestArgs Refuse(string answer, string error) => Complain("WheelPrizeRequest fail " + error);
}

public sealed class WheelPrizeResponce : BaseServerResponce
{
    [JsonRequired] public WheelPrizeRewardResponce reward { get; set; } = new();
}

public sealed class WheelPrizeRewardResponce
{
    [JsonRequired] public Dictionary<string, WheelPrizeOwnedHatResponce> ownedHats { get; set; } = [];
}

public sealed class WheelPrizeOwnedHatResponce
{
    public string hatId { get; set; } = "";
}
