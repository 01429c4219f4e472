/*
 * Holds the clan settings: prices, cache time, row limits, the war minimum and the emblem
 * definition. SetDefs overwrites this instance, so references to it stay valid when new values
 * arrive.
 */
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Clans.Model;

public sealed class ClansDefinition
{
    /// <summary>Coins.</summary>
    [Within(0)] public int createPrice { get; set; }

    /// <summary>Coins for asking to join.</summary>
    [Within(0)] public int requestPrice { get; set; }

    /// <summary>Seconds for which another clan's full information counts as fresh.</summary>
    public int clansInfoMaxCachedTime { get; set; }

    public int clansMaxRecommendedRows { get; set; }
    /// <summary>
    /// Page size of the join requests tab, which counts anything below 1 as 1 in its page
    /// arithmetic.
    /// </summary>
    public int clansMaxRecruitRows { get; set; }
    public int minMembersForClanWarBegin { get; set; }
    public ClanEmblemDefinition clanEmblemDefinition { get; set; } = new();

    /// <summary>
    /// A new property has to be copied here too, or it keeps its old value.
    /// </summary>
    public void SetDefs(ClansDefinition defs)
    {
        createPrice = defs.createPrice;
        requestPrice = defs.requestPrice;
        clansInfoMaxCachedTime = defs.clansInfoMaxCachedTime;
        clansMaxRecommendedRows = defs.clansMaxRecommendedRows;
        clansMaxRecruitRows = defs.clansMaxRecruitRows;
        minMembersForClanWarBegin = defs.minMembersForClanWarBegin;
        clanEmblemDefinition = defs.clanEmblemDefinition;
    }
}
