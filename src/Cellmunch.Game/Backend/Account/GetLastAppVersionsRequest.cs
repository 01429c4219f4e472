/*
 * Asks which app version the back end has for this platform. Accept decodes the texts, keeps the
 * record in configsManager and hands the same object to the caller.
 */
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Backend.Account;

public sealed class GetLastAppVersionsRequest()
    : ServerRequest<ClientUpdateConfig, GetLastAppVersionsRequestArgs>("Recieve versions:", SuccessTest.UnlessRefused)
{
    public void RequestLastAppVersions(Action<GetLastAppVersionsRequestArgs>? callback)
    {
        Log.Info("Send versions");
        SendRequest("mobile/version", new() { { "platform", PlatformName } }, callback);
    }

    protected override GetLastAppVersionsRequestArgs Accept(ClientUpdateConfig answer)
    {
        // Decoded in place before the record is shared, so that configsManager and the caller both
        // see readable text and the market link is copied in its final form.
        answer.description = Utils.DecodeUTF(answer.description);
        answer.market = Utils.DecodeUTF(answer.market);
        configsManager.updateConfig = answer;
        configsManager.platfirmMarketLink = answer.market;
        return new() { model = answer };
    }
}

public sealed class GetLastAppVersionsRequestArgs : ServerRequestArgs
{
    /// <summary>
    /// Null in the empty argument that the base class makes after a failure.
    /// </summary>
    public ClientUpdateConfig? model { get; init; }
}
