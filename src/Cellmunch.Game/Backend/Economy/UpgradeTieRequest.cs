using System.Text.Json.Serialization;

namespace Cellmunch.Game.Backend.Economy;

public sealed class UpgradeTieRequest() : ServerRequest<UpgradeTieServerResponce>("UpgradeTieResponce: ")
{
    public void UpgradeTie(string tieDefId, Action<ServerRequestArgs>? callback) =>
        SendRequest("/ties/upgrade", GetBaseForm().Add("tieId", tieDefId), callback);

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
    public string curWearedTie { get; set; } = "";
    [JsonRequired] public List<string> ties { get; set; } = [];
    [JsonRequired] public Dictionary<string, int> currencies { get; set; } = [];
}
