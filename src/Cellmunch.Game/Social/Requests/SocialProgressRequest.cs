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

    /// <summary>
    /// A prize's or gift's answer carries no player state, and what it brings is the player's whether or not its window
    /// can be shown: the wallet and the inventory catch up with a sync.
    /// </summary>
    protected static void CatchUp() => ApplicationManager.Resolve<ServerAPIMng>().syncServerRequest.CatchUp();
}
