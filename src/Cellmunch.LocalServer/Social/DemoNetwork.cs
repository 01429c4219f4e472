using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Cellmunch.LocalServer.Social;

/// <summary>The made-up people of the social network, as both its web API and the desktop's native side know them.</summary>
/// <param name="Owner">The name and picture of every demo account.</param>
public sealed record DemoNetwork(DemoPerson Owner, IReadOnlyList<DemoPerson> Friends)
{
    public const string TableName = "social-network";

    private const long FirstAccountId = 100_000_000_000_000;

    /// <summary>Reads the table without a server.</summary>
    public static DemoNetwork Load() =>
        new Tables(Path.Combine(LocalServerOptions.BuiltContent, "tables")).Read<DemoNetwork>(TableName);

    /// <summary>An account's id follows from its token, so a pair can be checked without a register of accounts.</summary>
    public static string AccountIdOf(string token)
    {
        var digest = BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(token)));
        return (FirstAccountId + (long)(digest % (9 * FirstAccountId))).ToText();
    }

    public DemoPerson? Friend(string id) => Friends.FirstOrDefault(friend => friend.Id.ToText() == id);

    public DemoPerson? Person(string id) =>
        long.TryParse(id, out var number) && number >= FirstAccountId ? Owner with { Id = number } : Friend(id);
}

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
