using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Account;

/// <summary>The second step of <see cref="ServerAPIMng.GrantCoins"/>. Its answer is itself the player state.</summary>
public sealed class AddCoinsRequest() : ServerRequest<PlayerStateData>("RequestAddCoins: ", SuccessTest.One)
{
    public void RequestAddCoins(int coins, string type, string salt, Action<ServerRequestArgs>? callback) =>
        SendRequestEncode("mobile/addcoins", new() { { "type", type }, { "salt", salt }, { "coins", coins } }, callback);

    protected override void Apply(PlayerStateData answer) => playerModelManager.Update(answer);
}
