/*
 * Claims the player's daily award: a good answer's whole player state goes to the player model
 * manager, while a refusal is logged as an error and yields failed args.
 */
namespace Cellmunch.Game.Backend.Economy;

public sealed class TakeDailyAwardRequest() : ServerRequest<TakeDailyAwardResponce>("TakeDailyAwardResponce: ")
{
    public void TakeDailyAward(Action<ServerRequestArgs>? callback) => SendRequest("api/online/reward", GetBaseForm(), callback);

    protected override void Apply(TakeDailyAwardResponce answer) => playerModelManager.Update(answer.playerModel);

    protected override ServerRequestArgs Refuse(string answer, string error) => Complain("TakeDailyAwardRequest Fail");
}

public sealed class TakeDailyAwardResponce : PlayerModelResponce
{
    public int coins { get; set; }
}
