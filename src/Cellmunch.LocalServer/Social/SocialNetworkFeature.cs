using Cellmunch.LocalServer.Accounts;
using Microsoft.AspNetCore.Http;

namespace Cellmunch.LocalServer.Social;

/// <summary>Plays the social network: its public web API, and its word on whose an access token is.</summary>
public sealed class SocialNetworkFeature(ServerContext server) : Feature(server)
{
    public DemoNetwork Network => Tables.Read<DemoNetwork>(DemoNetwork.TableName);

    public override void Map(Router router)
    {
        router.Raw("method/getProfiles", (http, _) => GetProfilesAsync(http));
        Server.Get<SocialLinkFeature>().Linking += (_, id, token) =>
            Refusal.Unless(DemoNetwork.AccountIdOf(token) == id, "the token is not this account's");
    }

    private Task GetProfilesAsync(HttpContext http)
    {
        var person = Network.Person(http.Request.Query["uid"].ToString()) ?? throw new Refusal("unknown uid");
        var photoField = http.Request.Query["fields"] == "photo_medium" ? "photo_medium" : "photo_100";

        // The request names no language, so the names come in that of whoever played last.
        var locale = Server.Store.Run(tx => tx.Players.People().MaxBy(player => player.LastSeen)?.Locale) == "ru" ? "ru" : "en";
        return http.Response.WriteAsJsonAsync(new { response = new[] { person.ToProfile(locale, Server.BaseUrl, photoField) } });
    }
}
