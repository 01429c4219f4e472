/*
 * Decodes a quest message and hands it to BattleQuestsModel. Each value carries its own type byte,
 * so Next can read any of them and the caller picks the form it needs through AsInt, AsFloat or
 * AsText. A first value that matches no case changes nothing.
 */
using System.Globalization;
using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>Reads quest news: a quest id and a row of typed values, the first of which says what the rest mean.</summary>
internal static class QuestCommand
{
    private const int Progress = 0, Target = 1, TargetGone = 2;

    public static void ParceQuestInfo(ref PayloadReader reader, BattleQuestsModel quests)
    {
        var questId = reader.Byte();
        switch (Next(ref reader).result)
        {
            case Progress:
                // Arguments are evaluated left to right, so their order here is the order on the
                // wire: progress, then goal.
                quests.UpdateQuestProgress(questId.ToString(), Next(ref reader).AsInt, Next(ref reader).AsInt);
                break;
            case Target:
                quests.UpdateTargetInfo(Next(ref reader).AsFloat, Next(ref reader).AsFloat, Next(ref reader).AsText);
                break;
            case TargetGone:
                quests.ClearTargetInfo(Next(ref reader).AsText);
                break;
        }
    }

    /// <summary>
    /// The bytes 2, 44, 1 give type 2 and the value 300. An unknown type takes only its type byte
    /// and counts as 0.
    /// </summary>
    private static QuestDataHolder Next(ref PayloadReader reader)
    {
        var type = reader.Byte();
        return type switch
        {
            1 or 4 => new(type, reader.Byte()),
            2 => new(type, reader.UInt16()),
            3 or 6 => new(type, reader.Int32()),
            5 => new(type, reader.Int16()),
            7 => new(type, 0, reader.Float32()),
            _ => new(type, 0),
        };
    }

    private readonly record struct QuestDataHolder(byte type, int result, float resultF = 0)
    {
        private bool isResultInt => type != 7;

        public int AsInt => isResultInt ? result : (int)resultF;
        /// <summary>
        /// NaN and infinity become 0, so they never reach the target's coordinates.
        /// </summary>
        public float AsFloat => isResultInt ? result : float.IsFinite(resultF) ? resultF : 0;

        public string AsText =>
            isResultInt ? result.ToString(CultureInfo.InvariantCulture) : resultF.ToString(CultureInfo.InvariantCulture);
    }
}
