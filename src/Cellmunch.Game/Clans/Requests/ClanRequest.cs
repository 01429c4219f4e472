using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.Requests;

/// <summary>A request that changes the clan model; a refusal is logged as an error.</summary>
public abstract class ClanRequest<TAnswer>(string logPrefix, SuccessTest test = SuccessTest.NotZero)
    : ServerRequest<TAnswer>(logPrefix, test)
{
    protected ClansModel Clans => playerModelManager.clansModel;

    protected virtual string ErrorPrefix => Name + " Error: ";

    protected override ServerRequestArgs Refuse(string answer, string error) => Complain(ErrorPrefix + answer);
}
