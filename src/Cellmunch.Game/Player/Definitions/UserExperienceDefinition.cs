namespace Cellmunch.Game.Player.Definitions;

/// <summary>The level table.</summary>
public sealed class UserExperienceDefinition
{
    public const int MAX_LEVEL = 99990;

    public List<ExperienceByLevelDefinition> expByLevel { get; private set; } = [];

    public void SetDefs(List<ExperienceByLevelDefinition> expByLevel) => this.expByLevel = expByLevel;

    /// <summary>Never fails: an experience that the table does not cover counts as level 1.</summary>
    public ExpLevel FindLevelWithExp(int exp)
    {
        long start = 0;
        for (var level = 1; level < MAX_LEVEL; level++)
        {
            var next = level + 1;
            if (expByLevel.Find(range => range.Covers(next)) is not { } cost)
            {
                Log.Error("Not found ExperienceByLevelDefinition to level:" + next);
                break;
            }

            var end = start + cost.experience;
            if (start <= exp && exp < end)
                return new ExpLevel(level, (int)start, int.CreateSaturating(end));
            start = end;
        }

        Log.Error("Not found level to exp:" + exp);
        return new ExpLevel(1, exp, exp + 1);
    }
}

/// <summary>What reaching each level of an inclusive range costs from the level before.</summary>
public sealed class ExperienceByLevelDefinition
{
    public int[] levels { get; set; } = [];
    [Within(0)] public int experience { get; set; }

    public bool Covers(int level) => levels is [var first, var last, ..] && first <= level && level <= last;
}
