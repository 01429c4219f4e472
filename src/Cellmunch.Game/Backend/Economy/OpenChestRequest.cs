/*
 * Opens a chest and splits the answer in two: the player state goes to playerModelManager, and the
 * prize goes to the caller. The models are updated before the call-back runs, so the caller
 * already finds the new state there.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

public sealed class OpenChestRequest() : ServerRequest<OpenChestResponce, OpenChestServerRequestArgs>("OpenChestRequest: ")
{
    public void OpenChest(string chestId, Action<OpenChestServerRequestArgs>? callback) =>
        SendRequest("chests/open", GetBaseForm().Add("chestId", chestId), callback);

    protected override OpenChestServerRequestArgs Accept(OpenChestResponce answer)
    {
        playerModelManager.Update(answer.playerModel);
        return new() { model = answer.alert };
    }
}

public sealed class OpenChestResponce : PlayerModelResponce
{
    [JsonRequired] public ChestPrizeResultModel alert { get; set; } = new();
    public ChestModel? chestInfo { get; set; }
}

public sealed class OpenChestServerRequestArgs : ServerRequestArgs
{
    /// <summary>
    /// Null after a failure, so the caller must check it before it uses the prize.
    /// </summary>
    public ChestPrizeResultModel? model { get; init; }
}
