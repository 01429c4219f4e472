using System.Text.Json.Serialization;

namespace Cellmunch.LocalServer.Clans;

/// <summary>All that the server remembers of one clan. It has exactly one owner. Times are Unix seconds.</summary>
public sealed class Clan
{
    [JsonIgnore]
    public long Id { get; internal set; }

    public required Charter Charter { get; set; }

    public int Capacity { get; set; }

    /// <summary>The points of all its finished wars.</summary>
    public int Points { get; set; }

    public int Wins { get; set; }

    /// <summary>Simulated managers turn down applicants with less fame.</summary>
    public int WantedFame { get; init; }

    /// <summary>Longest-serving first.</summary>
    public List<Member> Members { get; init; } = [];

    /// <summary>Oldest first.</summary>
    public List<JoinRequest> Requests { get; init; } = [];

    /// <summary>The moment from which the wait for the next simulated applicant is counted.</summary>
    public long ApplicantsFrom { get; set; }

    /// <summary>The moment from which the search for an opponent is counted: the last war's end or the last arrival.</summary>
    public long SearchFrom { get; set; }

    /// <summary>Scheduled or running.</summary>
    public War? War { get; set; }

    [JsonIgnore]
    public Member Owner => Members.First(member => member.Role == ClanRole.Owner);

    [JsonIgnore]
    public bool IsFull => Members.Count >= Capacity;

    [JsonIgnore]
    public bool HasPerson => Members.Exists(member => member.IsPerson);

    [JsonIgnore]
    public bool IsManagedByPerson => Members.Exists(member => member is { IsPerson: true, Role: >= ClanRole.Recruiter });

    /// <summary>The members by their place in the current or last war.</summary>
    public IEnumerable<Member> Standings() =>
        Members.OrderBy(member => member.IsRookie).ThenByDescending(member => member.Points);

    public Member? MemberOf(Player player) => Members.Find(member => member.PlayerId == player.Id);

    public bool IsAskedBy(Player player) => Requests.Exists(request => request.PlayerId == player.Id);

    /// <summary>The fame of its members together.</summary>
    public int Fame(Transaction tx) => Members.Sum(member => tx.Players.Get(member.PlayerId).Fame);
}
