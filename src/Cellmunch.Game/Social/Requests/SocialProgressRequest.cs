using Cellmunch.Engine.Net;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Requests;

/// <summary>The enciphered requests about invitations, app requests and gifts.</summary>
public abstract class SocialProgressRequest<TAnswer>(string logPrefix, SuccessTest test = SuccessTest.NotZero)
    : ServerRequest<TAnswer>(logPrefix, test)
{
    protected SocialDataModel SocialData => playerModelManager.socialDataModel;

    protected WebForm GetCredentials() => new() { { "userId", UserId }, { "serverKey", playerModelManager.serverKey } };
}
