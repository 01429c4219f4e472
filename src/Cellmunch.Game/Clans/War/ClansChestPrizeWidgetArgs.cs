using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.War;

/// <param name="timer">The end of the claim period in Unix seconds.</param>
public sealed record ClansChestPrizeWidgetArgs(string chestIcon, string timer, Action? onClaimClanChestCallBack)
    : BaseWidgetShowArgs
{
    public ClansChestPrizeWidgetArgs(ClansInfoModelReward prize, Action? onClaim = null)
        : this(prize.reward.chest.iconBig, prize.tillTime, onClaim)
    {
    }
}
