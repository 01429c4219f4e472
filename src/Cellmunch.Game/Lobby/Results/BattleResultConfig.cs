using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Results;

/// <summary>Where a battle has left the player on the way to the next level.</summary>
public abstract class BattleResultConfig
{
    /// <param name="user">As the sync after the battle left it.</param>
    /// <param name="expForGame">The experience that the battle earned.</param>
    protected BattleResultConfig(UserInfoModel user, int expForGame)
    {
        var level = user.CurrentLevel;
        this.expForGame = expForGame;
        prevLevel = level.Number;
        (progressCurr, progressMax) = (user.userExperience.Value - level.MinGlobalExp, level.MaxLocalExp);
    }

    public int expForGame { get; }

    public int prevLevel { get; }

    public int nextLevel => prevLevel + 1;

    public int progressCurr { get; }

    public int progressMax { get; }

    public float percentLastProgressLevel => Share(progressCurr - expForGame);

    public float percentProgressLevel => Share(progressCurr);

    public bool IsNewLevel => prevLevel > 1 && progressCurr < expForGame;

    private float Share(int experience) => progressMax > 0 ? Math.Clamp((float)experience / progressMax, 0, 1) : 0;
}

public sealed class DoubleCoinsWindowConfig(UserInfoModel user, int expForGame, int coinsForGame)
    : BattleResultConfig(user, expForGame)
{
    public int coinsForGame { get; } = coinsForGame;
}

public sealed class EndRoundChestWindowConfig(UserInfoModel user, int expForGame, ChestModel? model)
    : BattleResultConfig(user, expForGame)
{
    public ChestModel? model { get; } = model;
}
