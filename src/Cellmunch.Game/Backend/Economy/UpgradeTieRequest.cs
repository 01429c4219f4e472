/*
 * Upgrades a tie on the server and copies the result into the player's models. UpgradeTie sends
 * the tie's id; a good answer brings a partial player model, from which Apply updates just the
 * currencies and the ties, leaving the rest of the player state alone.
 */
using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Economy;

public sealed class UpgradeTieRequest() : ServerRequest<UpgradeTieServerResponce>("UpgradeTieResponce: ")
{
    /// <param name="tieDefId">The owned tie to upgrade, or the first tie of a branch of which the player owns none.</param>
    public void UpgradeTie(string tieDefId, Action<ServerRequestArgs>? callback)
    {
        Log.Info("Send UpgradeTieRequest: " + tieDefId);
        SendRequest("/ties/upgrade", GetBaseForm().Add("tieId", tieDefId), callback);
    }

    protected override void Apply(UpgradeTieServerResponce answer)
    {
        playerModelManager.currencyesModel.Update(answer.playerModel.currencies);
        playerModelManager.tiesModel.Update(answer.playerModel.ties, answer.playerModel.curWearedTie);
    }
}

public sealed class UpgradeTieServerResponce : BaseServerResponce
{
    [JsonRequired] public UpgradeTiePMServerResponce playerModel { get; set; } = new();
}

public sealed class UpgradeTiePMServerResponce : BaseServerResponce
{
    /// <summary>
    /// Not required, unlike its neighbours: an answer without it still parses and passes an empty
    /// string to the ties model.
    /// </summary>
    public string curWearedTie { get; set; } = "";
    [JsonRequired] public List<string> ties { get; set; } = [];
    [JsonRequired] public Dictionary<string, int> currencies { get; set; } = [];
}

public sealed class UpgradeTieServerRequestArgs : ServerRequestArgs
{
    public string tieId { get; init; } = "";
}
