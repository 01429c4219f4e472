/*
 * Answers the client's questions before login by building JSON from the translated tables. Both
 * routes are registered with Open, and the caller's locale picks the texts.
 */
namespace Cellmunch.LocalServer.Content;

/// <summary>What a client asks before it logs in: the latest version, the settings and the definitions.</summary>
public sealed class ConfigFeature(ServerContext server) : Feature(server)
{
    public override void Map(Router router)
    {
        router.Open("mobile/version", call => Tables.Translated("version", call.Locale));
        router.Open("mobile/configs", Configs);
    }

    private JsonObject Configs(Call call)
    {
        var configs = Tables.Translated("configs", call.Locale);
        // The table's address is replaced with this server's own, so that clients fetch static
        // content from here.
        configs["resourcesConfig"]!["staticServer"] = Server.BaseUrl + StaticContentFeature.Root;

        var definitions = new JsonObject();
        foreach (var name in Tables.DefinitionNames())
            definitions[name] = Tables.Translated($"definitions/{name}", call.Locale);

        return new JsonObject { ["configs"] = configs, ["definitions"] = definitions };
    }
}
