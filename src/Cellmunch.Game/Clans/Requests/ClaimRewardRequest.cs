using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Claims the chest of the last clan war.</summary>
public sealed class ClaimRewardRequest() : ClanRequest<ClaimRewardResponce>("ClaimRewardRequest: ")
{
    public void Request(string rewardType, Action<ServerRequestArgs>? callback) =>
        SendRequest("/rewards/claim", GetBaseForm().Add("label", rewardType), callback);

    protected override void Apply(ClaimRewardResponce answer)
    {
        Clans.myClanFullInfo?.lastReward = null;
        playerModelManager.Update(answer.playerModel);
    }
}

public sealed class ClaimRewardResponce : PlayerModelResponce
{
    public ChestPrizeResultModel? alert { get; set; }
}
