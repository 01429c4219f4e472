namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// What the client will not take from a room as it came: each kind is logged the first time in a battle and dropped or
/// cut short without a word after that, so that a room repeating it twenty times a second cannot push the log's history
/// out. A warning: a room's mistake, or a definitions table that lacks a booster, is no fault of the client's.
/// </summary>
internal sealed class Refusals
{
    private readonly HashSet<string> told = [];

    /// <param name="what">What was dropped or cut, and why; the same text for every case of the kind.</param>
    public void Refuse(string what)
    {
        if (told.Add(what))
            Log.Warning($"Not taken from the room: {what}. Further ones go unlogged in this battle.");
    }

    public void Forget() => told.Clear();
}
