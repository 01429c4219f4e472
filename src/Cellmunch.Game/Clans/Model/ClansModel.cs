/*
 * Keeps clan data in memory and tells listeners when it changes. The player's own clan lives in
 * myClanId, a summary, a full record and a page of requests; other clans live in clansFullInfo and
 * otherClansShortInfo. UpdateMyClan switches clan and drops what belonged to the old one, while
 * kicks, added places and handovers change the full record, copy it to the summary through
 * RefreshMySummary and are then announced. Update stores a fetched record silently, so a caller
 * that needs listeners told has to call RaiseMyClanUpdated.
 */
using Cellmunch.Game.Clans.Requests;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Clans.Model;

/// <summary>Everything the client knows about clans: the player's own, and a cache of others met while browsing.</summary>
public sealed class ClansModel
{
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    /// <summary>
    /// Kept so that MarkWaiting can reach the records already given out with the two list events.
    /// </summary>
    private List<ClanModel> recommendedClans = [], foundClans = [];

    public GameEvent<GameEventExceptionArgs> myClanUpdateEvent = new();
    public GameEvent<GameEventExceptionArgs> myClanRecruitsUpdatedEvent = new();
    public GameEvent<GameEventSimpleArg<List<ClanModel>>> recomendedClansUpdatedEvent = new();
    public GameEvent<GameEventSimpleArg<List<ClanModel>>> findClansUpdatedEvent = new();

    /// <summary>Empty when the player is in no clan.</summary>
    public string myClanId { get; private set; } = "";

    public ClanModel? myClanShortInfo { get; private set; }
    public ClansInfoModel? myClanFullInfo { get; private set; }
    public ClansRecruitsModel myClanRequests { get; private set; } = new();
    public List<ClanModel> otherClansShortInfo { get; } = [];
    public Dictionary<string, ClansInfoModel> clansFullInfo { get; } = [];
    public ClansRatingModel clansRatingModel { get; } = new();

    public bool IsInClan => myClanId.Length > 0;

    public void UpdateMyClan(string? clanId, ClanModel? clan)
    {
        // Null and "0" both stand for no clan and are stored as the empty string that IsInClan
        // tests for.
        var id = clanId is null or "0" ? "" : clanId;
        if (id != myClanId)
        {
            myClanFullInfo = null;
            myClanRequests = new();
            // What was cached about the new clan shows the player as an outsider.
            clansFullInfo.Remove(id);
        }

        myClanId = id;
        myClanShortInfo = clan;
        RaiseMyClanUpdated();
    }

    public void LeaveFromClan() => UpdateMyClan("", null);

    public void UpdateMyClanRequests(ClansRecruitsModel recruitsModel)
    {
        myClanRequests = recruitsModel;
        // The requests tab counts its pages from the full information, so the total has to be
        // carried over there.
        myClanFullInfo?.requestsCount = recruitsModel.requestsCount;
        RaiseMyClanUpdated();
    }

    public void UpdateMyClanMaxMembersByIncrease()
    {
        // Without full information the summary is raised directly. With it, the clan nested there
        // is raised and RefreshMySummary copies the value, so 20 places become 21 in both.
        var clan = myClanFullInfo?.clan ?? myClanShortInfo;
        Log.Info("UpdateMyClanMaxMembersByIncrease from:" + clan?.maxMembers);
        clan?.maxMembers += 1;
        RefreshMySummary();
        RaiseMyClanUpdated();
    }

    public void UpdateMemberRole(string memberId, ClansRecruitsPromoteRequest.Role role, bool isSet)
    {
        if (myClanFullInfo?.members.Find(listed => listed.id == memberId) is { } member)
        {
            // The recruiter flag is independent of ownership. Setting the owner role goes through
            // HandOver, as the previous owner and the player's rights change with it.
            if (role == ClansRecruitsPromoteRequest.Role.Recruiter)
                member.recruiter = isSet ? 1 : 0;
            else if (isSet)
                HandOver(myClanFullInfo, member);
            else
                member.owner = 0;
        }

        RaiseMyClanUpdated();
    }

    public void KickUser(string userId)
    {
        Log.Info("KickUser " + userId);
        myClanFullInfo?.members.RemoveAll(member => member.id == userId);
        RefreshMySummary();
        RaiseMyClanUpdated();
    }

    /// <summary>Stores a fetched full information and refreshes that clan's summary; raises nothing.</summary>
    public void Update(ClansInfoModel clansInfoModel)
    {
        var id = clansInfoModel.clan.Id;
        if (id == myClanId)
        {
            myClanFullInfo = clansInfoModel;
            RefreshMySummary();
            return;
        }

        // Another clan's record replaces its older one. A summary already listed is updated in
        // place, so whoever holds it sees the change; otherwise the nested clan itself becomes the
        // summary.
        clansFullInfo[id] = clansInfoModel;
        if (otherClansShortInfo.Find(clan => clan.Id == id) is { } summary)
            summary.UpdateFromFullInfo(clansInfoModel);
        else
            otherClansShortInfo.Add(clansInfoModel.clan);
    }

    public void UpdateRecruitsState() => myClanRecruitsUpdatedEvent.Dispatch(this, GameEventExceptionArgs.Empty);

    public void UpdateRecommendedClans(List<ClanModel> list) =>
        recomendedClansUpdatedEvent.Dispatch(this, new(recommendedClans = list));

    public void UpdateFindClans(List<ClanModel> list) => findClansUpdatedEvent.Dispatch(this, new(foundClans = list));

    /// <summary>Marks every record of a clan that was asked, so that none offers to ask again or reads as a refusal.</summary>
    public void MarkWaiting(string clanId)
    {
        clansFullInfo.GetValueOrDefault(clanId)?.waiting = 1;
        // The same clan can be in more than one list as separate objects, so each match is marked,
        // not just the first.
        foreach (var clan in otherClansShortInfo.Concat(recommendedClans).Concat(foundClans).Where(clan => clan.Id == clanId))
            clan.waiting = 1;
    }

    public void RaiseMyClanUpdated() => myClanUpdateEvent.Dispatch(this, GameEventExceptionArgs.Empty);

    public ClanModel? GetClanModelById(string id)
    {
        var clan = otherClansShortInfo.Find(other => other.Id == id);
        if (clan is null)
            Log.Info("ClanOwnModel.GetClanModelById Error id not found: " + id);
        return clan;
    }

    /// <summary>Whether the clan's full information may be used without asking the server. The own clan's never ages.</summary>
    public bool IsClanInfoFromCached(string clanId) =>
        (clanId == myClanId && myClanFullInfo is not null)
        || (clansFullInfo.TryGetValue(clanId, out var info) && IsFresh(info));

    public ClansInfoModel? GetClanFullInfoFromCache(string clanId)
    {
        if (clanId != myClanId)
            return clansFullInfo.GetValueOrDefault(clanId);
        Log.Info("Return my clan info");
        return myClanFullInfo;
    }

    /// <summary>
    /// With a limit of 60, a record read 59 seconds ago is fresh and one read 60 seconds ago is
    /// not.
    /// </summary>
    private bool IsFresh(ClansInfoModel info) =>
        TimeUtils.GetCurrentTimeSecondsUnix() - info.parsedTime < definitionsManager.clansDefinition.clansInfoMaxCachedTime;

    // Only the owner can name a new leader, so the rights that go are this player's.
    private void HandOver(ClansInfoModel info, ClansInfoModelMember leader)
    {
        // A member who is already owner leaves everything as it is, the player's own rights
        // included.
        if (leader.IsOwner)
            return;
        info.isOwner = 0;
        // Has to run before the loop: the member still flagged as owner is the old one, whose
        // recruiter flag becomes this player's right. After the loop the search would find the new
        // leader.
        info.isRecruiter = info.members.Find(member => member.IsOwner)?.recruiter ?? 0;
        foreach (var member in info.members)
            member.owner = member == leader ? 1 : 0;
        info.clan.userId = leader.id;
        RefreshMySummary();
    }

    private void RefreshMySummary()
    {
        if (myClanFullInfo is not null)
            myClanShortInfo?.UpdateFromFullInfo(myClanFullInfo);
    }
}
