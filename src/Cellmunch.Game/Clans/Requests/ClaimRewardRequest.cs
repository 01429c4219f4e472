using Cellmunch.Game.Backend;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Claims the chest of the last clan war.</summary>
public sealed class ClaimRewardRequest() : ClanRequest<ClaimRewardResponce>("ClaimRewardRequest: ")
{
    private string sentLabel = "";

    public void Request(string rewardType, Action<ServerRequestArgs>? callback) => SendRequest(
        "/rewards/claim", GetBaseForm().Add("label", rewardType), callback, () => sentLabel = rewardType);

    protected override void Apply(ClaimRewardResponce answer)
    {
        Clans.myClanFullInfo?.lastReward = null;
        playerModelManager.Update(answer.playerModel);
    }

    /// <summary>
    /// A chest claimed after its deadline is refused by any server, which is no fault: the chest is gone, and it leaves
    /// the model as a claimed one does.
    /// </summary>
    protected override ServerRequestArgs Refuse(string answer, string error)
    {
        if (Clans.myClanFullInfo is not { lastReward: { } prize } info
            || !prize.HasLapsed(playerModelManager.serverTimeModel) || prize.label != sentLabel)
            return base.Refuse(answer, error);
        info.lastReward = null;
        return new();
    }
}

public sealed class ClaimRewardResponce : PlayerModelResponce
{
    public ChestPrizeResultModel? alert { get; set; }
}
