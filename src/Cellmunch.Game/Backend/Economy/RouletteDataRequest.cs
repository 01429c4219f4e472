/*
 * Loads the data of the wheel into playerModelManager.rouletteModel. The caller reads it there,
 * since the argument of the call-back adds no data of its own.
 */
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Backend.Economy;

public sealed class RouletteDataRequest()
    : ServerRequest<RouletteModel, RouletteServerRequestArgs>("RouletteDataResponce:", SuccessTest.UnlessRefused)
{
    public void RequestWheelData(Action<RouletteServerRequestArgs>? callback) =>
        SendRequest("api/roulette", GetBaseForm(), callback);

    protected override RouletteServerRequestArgs Accept(RouletteModel answer)
    {
        playerModelManager.rouletteModel.Update(answer);
        return new();
    }
}

public sealed class RouletteServerRequestArgs : ServerRequestArgs;
