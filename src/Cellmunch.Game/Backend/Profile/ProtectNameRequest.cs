/*
 * Sends the nickname to protect and writes the outcome to the player's models.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Profile;

/// <summary>Buys the sole right to a nickname.</summary>
public sealed class ProtectNameRequest() : ServerRequest<ProtectNameResponce>("ProtectNameResponce: ")
{
    public void Request(string _name, Action<ServerRequestArgs>? callback) =>
        SendRequest("/users/nickname/protect", GetBaseForm().Add("nickname", _name), callback);

    protected override void Apply(ProtectNameResponce answer)
    {
        // coins is stored as the new balance, not subtracted as a price. Both members are
        // required, so an answer lacking either one changes nothing.
        playerModelManager.currencyesModel.Set(CurrencyType.coins, answer.coins);
        playerModelManager.userInfoModel.UpdateLockedUserName(answer.nickname);
    }
}

public sealed class ProtectNameResponce : BaseServerResponce
{
    [JsonRequired] public string nickname { get; set; } = "";
    [JsonRequired] public int coins { get; set; }
}
