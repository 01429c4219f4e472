/*
 * Fills the duel view from the clan info each time ShowWar is called. Names, points, emblems and
 * the deadline are copied over directly, the points also become one balance value that drives both
 * wall fills and the swords, and the rewards are filtered and sorted before they go to the slots.
 */
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Clans.Own;

namespace Cellmunch.Game.Clans.War;

/// <summary>A running war: both sides' points, how much of the wall each holds, the time left and the rewards by place.</summary>
public sealed partial class MainBattleDuelWidget : BaseWarView
{
    /// <summary>
    /// Farthest offset of the swords from the centre, in the wall's unscaled units. WallWidth is
    /// derived from it.
    /// </summary>
    private const float swordPositionRange = 520;

    /// <summary>The share of the wall that even a clan without a point keeps.</summary>
    private const float bgCastleFillRange = 0.171f;

    /// <summary>
    /// Needs a war in the info. ClansMainBattleWidget shows this view once the start time has been
    /// reached.
    /// </summary>
    protected override void ShowWar(ClansInfoModel info)
    {
        var (war, clan) = (info.war!, Clans.myClanShortInfo ?? info.clan);
        SubscribeToEvent(
            buttonMembers, () => uiManager.GetOpenedWindow<ClansWindow>()?.ChangeWinMode(ClansWindow.WindowMode.Members));
        timerLeft.Deadline = war.endTime;
        (labelOwnTitle.Text, labelOwnScore.Text) = (clan.GetFullName(), $"{war.we.points}");
        (labelEnemyTitle.Text, labelEnemyScore.Text) = (war.enemy.GetFullName(), $"{war.enemy.points}");
        OwnClanEmblem.Show(new ClanEmblemWidgetArgs(clan.pic));
        EnemyClanEmblem.Show(new ClanEmblemWidgetArgs(war.enemy.pic));
        SetSwordPositionView(war.we.points, war.enemy.points);
        ShowRewards([.. (war.reward ?? []).Where(reward => reward.IsRange).OrderBy(reward => reward.FirstPlace)]);
    }

    private void SetSwordPositionView(int myPoints, int enemyPoints)
    {
        // The cast comes first so that the subtraction cannot overflow an int.
        var lead = (float)myPoints - enemyPoints;
        // At 30 to 10 this is 0.5 + 0.5 * 20 / 30 = 0.83, which gives fills of about 0.72 and 0.28
        // and puts the swords near 347. The divisor of at least 1 keeps 0 to 0 at an even 0.5.
        var balance = Math.Clamp(0.5f + 0.5f * lead / Math.Max(1, Math.Max(myPoints, enemyPoints)), 0, 1);
        bgCastleMask.FillAmount = float.Lerp(1 - bgCastleFillRange, bgCastleFillRange, balance);
        bgCastle.FillAmount = 1 - bgCastleMask.FillAmount;
        swordPosition.At(float.Lerp(-swordPositionRange, swordPositionRange, balance), swordPosition.LocalPosition.Y);
    }

    /// <summary>
    /// Walks the slots and not the rewards: with two rewards the last two slots get the default
    /// value, which replaces what they showed before, and a fifth reward is not shown.
    /// </summary>
    private void ShowRewards(List<ClansInfoModelRewardWarTeamReward> rewards)
    {
        chestsRewardsRoot.SetActive(rewards.Count > 0);
        NochestsRewardsLable.SetActive(rewards.Count == 0);
        foreach (var (i, slot) in placeRewardVisual.Index())
            slot.Setup(rewards.ElementAtOrDefault(i));
    }
}
