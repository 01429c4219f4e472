/*
 * Requests the configuration from the server and holds start-up until the answer is in.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Flow.Startup;

/// <summary>Fetches the configuration and the definition tables.</summary>
public sealed class InitConfigsManagerTask : BaseTask
{
    [Inject] private readonly ServerAPIMng serverAPIMng = null!;
    [Inject] private readonly AppConfigManager configManager = null!;

    public override IEnumerator Execute()
    {
        var configs = new WaitForServerAnswerCM<ServerRequestArgs>();
        serverAPIMng.getConfigsServerRequest.GetConfigsRequest(configs.GetCallBack);
        yield return configs;

        // Success is judged by what the answer left in the config manager, because
        // InitResourceManagerTask reads resourcesConfig without a null check of its own.
        if (configManager.resourcesConfig is null)
            throw new StartupException("The configuration did not arrive", configs.Answer.isUnreadable);
        Log.Info("InitConfigsManagerTask Done");
    }
}
