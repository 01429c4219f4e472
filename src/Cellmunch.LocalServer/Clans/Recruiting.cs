namespace Cellmunch.LocalServer.Clans;

/// <summary>The simulated players' part in joining: they answer requests, and apply to the clans that people manage.</summary>
internal sealed class Recruiting(Transaction tx, Tables tables)
{
    private ClanRules Rules => tables.ClanRules;

    /// <summary>Why the player may not ask to join; none if the player may.</summary>
    public string? Obstacle(Clan clan, Player player) =>
        tx.Clans.Of(player) is not null ? "already in a clan"
        : clan.IsAskedBy(player) ? "already asked"
        : tables.Levels.Of(player) < clan.Charter.MinLevel ? "level is too low"
        : clan.IsFull ? "clan is full"
        : null;

    /// <param name="listener">The person, if any, who is about to get a player state.</param>
    public void CatchUp(Player? listener)
    {
        AnswerRequests(listener);
        foreach (var clan in tx.Clans.All.Where(clan => clan.IsManagedByPerson))
        {
            var due = (tx.Now - clan.ApplicantsFrom) / Rules.ApplicantSeconds;
            clan.ApplicantsFrom += due * Rules.ApplicantSeconds;
            SendApplicants(clan, (int)Math.Min(due, Rules.MaxApplicants - clan.Requests.Count));
        }
    }

    /// <summary>They apply to a full clan too, which gives its managers a reason to add a place.</summary>
    public void SendApplicants(Clan clan, int count)
    {
        if (count <= 0)
            return;

        var candidates = tx.Clans.Unattached()
            .Where(player => !clan.IsAskedBy(player) && tables.Levels.Of(player) >= clan.Charter.MinLevel)
            .ToArray();
        tx.Random.Shuffle(candidates);
        clan.Requests.AddRange(candidates.Take(count).Select(player => new JoinRequest(player.Id, tx.Now)));
    }

    // Oldest first across all clans: a player who has asked several joins the first that says yes.
    // Only a player state tells a client that it has a clan, so a yes waits for one; else the two would disagree meanwhile.
    private void AnswerRequests(Player? listener)
    {
        var due = tx.Clans.All.Where(clan => !clan.IsManagedByPerson)
            .SelectMany(clan => clan.Requests, (clan, request) => (clan, request))
            .Where(asked => asked.request.SentAt + Rules.AnswerSeconds <= tx.Now)
            .OrderBy(asked => asked.request.SentAt);
        foreach (var (clan, request) in due.ToList().Where(asked => asked.clan.Requests.Contains(asked.request)))
        {
            var player = tx.Players.Get(request.PlayerId);
            if (clan.IsFull || player.Fame < clan.WantedFame)
                clan.Requests.Remove(request);
            else if (player.IsSimulated || player == listener)
                tx.Clans.Admit(clan, player);
        }
    }
}
