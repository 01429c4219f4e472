using System.Text.Json.Serialization;
using Cellmunch.Engine.Net;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>Creating and editing a clan share one endpoint; a form with a clan id edits.</summary>
public abstract class ClanFormRequest<TArgs>(string logPrefix) : ServerRequest<ClanCreateServerResponce, TArgs>(logPrefix)
    where TArgs : ClanFormRequestArgs, new()
{
    protected const string Path = "/api/clans/save";

    protected WebForm GetClanForm(string pic, string name, string lead, string about, string group, string code, int minLevel) =>
        GetBaseForm().Add("pic", pic).Add("name", name).Add("lead", lead).Add("about", about)
            .Add("group", group).Add("code", code).Add("minLevel", minLevel);

    protected override TArgs Accept(ClanCreateServerResponce answer)
    {
        var clans = playerModelManager.clansModel;
        // The summary is refreshed from the full information, which would bring the old name and emblem back.
        if (answer.clan is not null)
            clans.myClanFullInfo?.clan = answer.clan;
        clans.UpdateMyClan(answer.clanId, answer.clan);
        playerModelManager.currencyesModel.Set(CurrencyType.coins, answer.coins);
        return new();
    }
}

public sealed class ClanCreateServerResponce : BaseServerResponce
{
    public string clanId { get; set; } = "";
    public ClanModel? clan { get; set; }
    [JsonRequired] public int coins { get; set; }
}

public abstract class ClanFormRequestArgs : ServerRequestArgs;
