namespace Cellmunch.LocalServer.Clans;

/// <summary>The numbers of clan life that only the server knows.</summary>
/// <param name="EditPrice">Coins.</param>
/// <param name="PlacePrice">Diamonds. It never rises, since the client does not ask for it again after a purchase.</param>
/// <param name="AnswerSeconds">How long simulated managers think a join request over.</param>
/// <param name="ApplicantSeconds">How often a simulated player asks to join a clan that a person manages.</param>
/// <param name="ShiftSeconds">How long a simulated member plays, and then rests.</param>
/// <param name="FormRefusals">The clan form shows a refusal as it comes, so these are sent in the player's words.</param>
public sealed record ClanRules(
    int EditPrice, int PlacePrice, int StartCapacity, int MaxCapacity, int PointsPerLevel,
    int AnswerSeconds, int ApplicantSeconds, int MaxApplicants, int ShiftSeconds, WarRules War,
    Dictionary<string, LocalText> FormRefusals)
{
    public int LevelOf(Clan clan) => 1 + clan.Points / PointsPerLevel;
}

/// <param name="NoticeSeconds">From finding an opponent to the start.</param>
/// <param name="RoundPoints">The most that a simulated member scores in a round.</param>
/// <param name="EnemyEdge">The most that the enemy scores on top in a round: what the people's battles must make up.</param>
public sealed record WarRules(
    int SearchSeconds, int NoticeSeconds, int Seconds, int RoundSeconds, int RoundPoints, int EnemyEdge, int ClaimSeconds,
    WarRules.Prize[] Prizes)
{
    /// <summary>What the members placed from <paramref name="First"/> to <paramref name="Last"/> in their clan get.</summary>
    public sealed record Prize(int First, int Last, string Chest, int Fame);
}
