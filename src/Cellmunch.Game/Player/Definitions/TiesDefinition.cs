namespace Cellmunch.Game.Player.Definitions;

/// <summary>The ties. Each branch is a chain: its first tie is bought, each later one is an upgrade of the one before.</summary>
public sealed class TiesDefinition
{
    private const string BranchIds = "0123456789";

    public string noTieIcon { get; private set; } = "";
    public Dictionary<string, TieDefinition> ties { get; private set; } = [];
    public string[] tieEnabledBranches { get; private set; } = [];

    public void SetDefs(Dictionary<string, TieDefinition> tiesDefs, string[] tieEnabledBranchesDefs, string noTieIcon)
    {
        ties = tiesDefs;
        tieEnabledBranches = tieEnabledBranchesDefs;
        this.noTieIcon = noTieIcon;
        foreach (var branch in BranchIds)
            MoveUpgradePrices(branch.ToString());
    }

    /// <summary>Empty when the branch has no tie.</summary>
    public string GetFirstTieIdForBranch(string branch)
    {
        var ids = IdsOf(branch);
        return ids.Find(id => !ids.Any(other => other != id && ties[other].upgradeTo == id)) ?? ids.LastOrDefault("");
    }

    public string? GetLastTieIdForBranch(string branch)
    {
        var last = IdsOf(branch).Find(id => ties[id].upgradeTo.Length == 0);
        if (last is null)
            Log.Error("Last tie for branch not found " + branch);
        return last;
    }

    /// <summary>The id of the tie that upgrades to this one.</summary>
    public string? GetPrevTieInBranch(string defId) => ties.FirstOrDefault(tie => tie.Value.upgradeTo == defId).Key;

    /// <summary>The ids from <paramref name="firstId"/> along the upgrades, up to an unknown or repeated one.</summary>
    public List<string> GetChain(string firstId)
    {
        List<string> chain = [];
        for (var id = firstId; ties.TryGetValue(id, out var tie) && !chain.Contains(id); id = tie.upgradeTo)
            chain.Add(id);
        return chain;
    }

    private List<string> IdsOf(string branch) => [.. ties.Where(tie => tie.Value.branch == branch).Select(tie => tie.Key)];

    // The server puts on each tie the price of leaving it; the screens show the price of reaching it.
    private void MoveUpgradePrices(string branch)
    {
        Dictionary<string, int> carried = [];
        foreach (var tie in GetChain(GetFirstTieIdForBranch(branch)).Select(id => ties[id]))
            (tie.upgradePrice, carried) = (carried, tie.upgradePrice);
    }
}
