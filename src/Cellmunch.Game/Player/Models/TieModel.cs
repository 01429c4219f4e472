/*
 * Holds the owned ties and the worn one. UserWearedTie turns the id "0" into an empty string,
 * which is what IsInTie tests.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Player.Models;

public sealed class TieModel
{
    public const string NoTieId = "0";

    /// <summary>Empty when no tie is worn.</summary>
    public string wearedTieId { get; private set; } = "";

    public List<string> ties { get; private set; } = [];

    public bool IsInTie => wearedTieId.Length > 0;

    public void Update(List<string> ties, string curWearedTie)
    {
        UserWearedTie(curWearedTie);
        this.ties = ties;
    }

    public void UserWearedTie(string id) => wearedTieId = id == NoTieId ? "" : id;

    public bool UserHasTie(string tieId) => ties.Contains(tieId);

    /// <summary>
    /// Returns the first owned tie, in list order, whose definition has this branch, or null; an id
    /// without a definition is passed over.
    /// </summary>
    public string? GetUserTieByBranchId(string branchId, Dictionary<string, TieDefinition> tiesDefs) =>
        ties.Find(id => tiesDefs.GetValueOrDefault(id)?.branch == branchId);
}
