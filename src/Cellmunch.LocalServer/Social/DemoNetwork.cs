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
