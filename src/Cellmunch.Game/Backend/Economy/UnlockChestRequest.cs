/*
 * Asks the server to unlock one chest, stores the chest that comes back in the chests model and
 * calls back with its id.
 */
using System.Text.Json.Serialization;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

/// <summary>Starts a chest's timer.</summary>
public sealed class UnlockChestRequest()
    : ServerRequest<UnlockChestResponce, UnlockChestServerRequestArgs>("UnlockChestRequest: ")
{
    public void UnlockChest(string chestId, Action<UnlockChestServerRequestArgs>? callback) =>
        SendRequest("chests/unlock", GetBaseForm().Add("chestId", chestId), callback);

    protected override UnlockChestServerRequestArgs Accept(UnlockChestResponce answer)
    {
        playerModelManager.chestsModel.UpdateUserChest(answer.chest);
        // The id comes from the answer's chest, not from the argument of UnlockChest; on a refusal
        // chestId stays empty.
        return new() { chestId = answer.chest.id };
    }
}

public sealed class UnlockChestResponce : BaseServerResponce
{
    [JsonRequired] public ChestModel chest { get; set; } = new();
}

public sealed class UnlockChestServerRequestArgs : ServerRequestArgs
{
    public string chestId { get; init; } = "";
}
