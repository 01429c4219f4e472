/*
 * Tracks the player's score and total cell mass in a battle, and the best score before it. The
 * score is pushed in, while the mass is summed afresh from the player's cells on each update.
 */
using Cellmunch.Game.World.Objects;

namespace Cellmunch.Game.Battle.Models;

public sealed class ScoreBattleModel
{
    /// <summary>The best final score of the earlier battles of this run.</summary>
    public ExtendedInteger prevRoundScore { get; } = new(0);

    /// <summary>Never falls during a battle.</summary>
    public ExtendedInteger currentScore { get; } = new(0);

    public ExtendedFloat currentScoreMass { get; } = new(0);

    public void UpdateScore(int score)
    {
        if (currentScore.Value < score)
            currentScore.Value = score;
    }

    public void ResetScore()
    {
        // The record must be taken before the score is zeroed. After 300 and then 200, it stays
        // 300.
        if (prevRoundScore.Value < currentScore.Value)
            prevRoundScore.Value = currentScore.Value;
        currentScore.Value = 0;
    }

    public void ResetMass() => currentScoreMass.Value = 0;

    public void UpdatePlayerMicrobeMass()
    {
        var mass = 0f;
        foreach (var cell in GameObjectFactory.Instance.PlayerMicrobes)
            mass += cell.Model.Mass;
        currentScoreMass.Value = mass;
    }
}
