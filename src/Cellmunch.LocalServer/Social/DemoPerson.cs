namespace Cellmunch.LocalServer.Social;

/// <param name="Names">First and last name, by language.</param>
/// <param name="Level">The level in the game; 0 for somebody who does not play.</param>
public sealed record DemoPerson(long Id, string Domain, Dictionary<string, string> Names, int Level)
{
    public bool Plays => Level > 0;

    /// <summary>The person in the network's own format.</summary>
    /// <param name="host">The base URL that serves the pictures.</param>
    public JsonObject ToProfile(string locale, string host, string photoField = "photo_100")
    {
        var name = Names[locale].Split(' ', 2);
        return new JsonObject { [photoField] = $"{host}{StaticContentFeature.Root}web/people/{Domain}.png" }
            .With(new { id = Id, first_name = name[0], last_name = name[1], domain = Domain });
    }
}
