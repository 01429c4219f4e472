/*
 * Loads the client settings and the definition tables in one request. The form carries no user id
 * and no server key, only platform, locale and version. Apply hands each half of the answer to its
 * manager, settings first.
 */
using System.Text.Json.Serialization;
using Cellmunch.Engine.Net;
using Cellmunch.Game.Flow.Config;
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Backend.Account;

public sealed class GetConfigsServerRequest()
    : ServerRequest<ConfigsServerResponce>("Recieve configs:", SuccessTest.UnlessRefused)
{
    [Inject] private readonly DefinitionsManager definitionsManager = null!;

    public void GetConfigsRequest(Action<ServerRequestArgs>? callback) => SendRequest(
        "mobile/configs", new WebForm().Add("platform", PlatformName).Add("locale", Locale).Add("version", Version), callback);

    protected override void Apply(ConfigsServerResponce answer)
    {
        configsManager.Init(answer.configs);
        definitionsManager.Init(answer.definitions);
    }
}

public sealed class ConfigsServerResponce
{
    /// <summary>
    /// Required, so an answer without this member fails while it is parsed, and the empty default
    /// never replaces the settings in use.
    /// </summary>
    [JsonRequired] public ConfigData configs { get; set; } = new();
    [JsonRequired] public DefinitionsData definitions { get; set; } = new();
}
