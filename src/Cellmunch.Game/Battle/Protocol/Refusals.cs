using Cellmunch.Game.Core.Logging;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// What the client will not take from a room as it came: each kind is logged the first time in a battle and only counted
/// after that (<see cref="LogTally"/>). A warning: a room's mistake, or a definitions table that lacks a booster, is no
/// fault of the client's.
/// </summary>
internal sealed class Refusals
{
    // A refusal may come with every update, so its texts are made once for each kind.
    private readonly Dictionary<string, (string Kind, string First)> texts = [];

    /// <param name="what">What was dropped or cut, and why; the same text for every case of the kind.</param>
    public void Refuse(string what)
    {
        if (!texts.TryGetValue(what, out var told))
        {
            told = ($"Not taken from the room: {what}",
                $"Not taken from the room: {what}. Further ones are counted, and the count told when the battle ends.");
            texts[what] = told;
        }
        LogTally.Current.Warn(told.Kind, told.First);
    }
}
