namespace Cellmunch.LocalServer.Content;

/// <summary>Converts between total experience and player levels, which count from 1.</summary>
public sealed class LevelTable(LevelTable.Band[] bands)
{
    /// <summary>Reaching each level from <c>Levels[0]</c> to <c>Levels[1]</c> costs <c>Experience</c>.</summary>
    public sealed record Band(int[] Levels, int Experience);

    public int Of(Player player) => Of(player.Experience);

    public int Of(int experience)
    {
        var level = 1;
        while (CostOfReaching(level + 1) is { } cost && experience >= cost)
            (experience, level) = (experience - cost, level + 1);
        return level;
    }

    /// <summary>The total experience at which a level starts.</summary>
    public int StartOf(int level) => Enumerable.Range(2, level - 1).Sum(next => CostOfReaching(next) ?? 0);

    private int? CostOfReaching(int level) => Array.Find(bands, b => b.Levels[0] <= level && level <= b.Levels[1])?.Experience;
}
