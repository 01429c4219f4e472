/*
 * Sends only the base form, since the request carries no battle count of its own, and hands the
 * returned player state to the player model manager; a refusal is logged as an error and yields
 * failed args.
 */
namespace Cellmunch.Game.Backend.Economy;

/// <summary>Takes the new player's award for a number of battles played.</summary>
public sealed class TakeRoundAwardRequest() : ServerRequest<TakeRoundAwardResponce>("TakeRoundAwardResponce:")
{
    public void TakeRoundAward(Action<ServerRequestArgs>? callback) => SendRequest("api/noob/reward", GetBaseForm(), callback);

    protected override void Apply(TakeRoundAwardResponce answer) => playerModelManager.Update(answer.playerModel);

    protected override ServerRequestArgs Refuse(string answer, string error) => Complain("TakeRoundAwardRequest Fail");
}

public sealed class TakeRoundAwardResponce : PlayerModelResponce
{
    public int noobReward { get; set; }
    public int noobGames { get; set; }
}
