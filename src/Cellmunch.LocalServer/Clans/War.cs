namespace Cellmunch.LocalServer.Clans;

/// <summary>A war as the clan that a person is in sees it. Times are Unix seconds.</summary>
/// <param name="Enemy">The enemy's charter when the war was declared.</param>
public sealed record War(long Id, long Start, long End, long EnemyId, Charter Enemy, int EnemyLevel)
{
    /// <summary>Counted apart from the members', so that points stay when a member goes.</summary>
    public int Points { get; set; }

    public int EnemyPoints { get; set; }

    /// <summary>The rounds that the simulated players of both sides have fought.</summary>
    public int Rounds { get; set; }

    public bool IsRunning(long now) => Start <= now && now < End;

    public void Score(Member member, int points)
    {
        if (member.IsRookie)
            return;

        member.Points += points;
        Points += points;
    }
}
