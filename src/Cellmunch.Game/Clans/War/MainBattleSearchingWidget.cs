/*
 * Picks one of three states from two facts: whether a war is scheduled and whether the clan has
 * enough members. A scheduled war takes precedence and shows the opponent and the countdown;
 * without one, the member count decides between the search and the padlock.
 */
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.War;

/// <summary>Between wars: too few members, the search for an opponent, or the countdown to a scheduled war.</summary>
public sealed partial class MainBattleSearchingWidget : BaseWarView
{
    private const string searchOpponentLangKey = "[clans_window_battle_search_opponent]";
    private const string notEnouthClannersLangKey = "[clans_window_battle_not_enough_members]";

    /// <summary>
    /// The searching text goes in before the deadline, because setting a deadline rewrites the
    /// label at once. With no war the deadline is null, which also stops an earlier countdown from
    /// overwriting the text.
    /// </summary>
    protected override void ShowWar(ClansInfoModel info)
    {
        var minMembers = definitionsManager.clansDefinition.minMembersForClanWarBegin;
        var hasEnough = info.members.Count >= minMembers;
        labelTimer.Text = localizationStorage.Translate("[clans_window_battle_searching]");
        timerLeft.Deadline = info.war?.startTime;
        battleBeginsGO.SetActive(info.war is not null);
        labelSearchOpponent.SetActive(info.war is null);
        labelSearchOpponent.Text = hasEnough
            ? localizationStorage.Translate(searchOpponentLangKey)
            : localizationStorage.TranslateAndFormat(notEnouthClannersLangKey, minMembers);

        ownEmblem.Show(new ClanEmblemWidgetArgs(info.clan.pic));
        labelOwnTitle.Text = info.clan.GetFullName();
        labelEnemyTitle.Text = info.war?.enemy.GetFullName() ?? localizationStorage.Translate("[clans_window_battle_opponent]");
        unknownEnemy.SetActive(info.war is null);
        // Matters while no war is scheduled; otherwise the parent group is hidden.
        searchGlass.SetActive(hasEnough);
        padlock.SetActive(!hasEnough);
        enemyEmblem.Root.SetActive(info.war is not null);
        if (info.war is { } war)
            enemyEmblem.Show(new ClanEmblemWidgetArgs(war.enemy.pic));
    }
}
