namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// What the client will not take from a room: each kind is logged the first time in a battle and dropped without a word
/// after that, so that a room repeating it twenty times a second cannot push the log's history out.
/// </summary>
internal sealed class Refusals
{
    private readonly HashSet<string> told = [];

    /// <param name="what">What was dropped, and why; the same text for every case of the kind.</param>
    public void Refuse(string what)
    {
        if (told.Add(what))
            Log.Error($"Refused from the room: {what}. Further ones go unlogged in this battle.");
    }

    /// <summary>For what is still taken, only shorter; a warning, as nothing is lost that a screen could show.</summary>
    public void Cut(string what)
    {
        if (told.Add(what))
            Log.Warning($"Cut short from the room: {what}. Further ones go unlogged in this battle.");
    }

    public void Forget() => told.Clear();
}
