using System.Text;

namespace Cellmunch.Engine.Net;

internal static class Utf8
{
    /// <summary>Drops a byte-order mark, which JSON readers would choke on.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}
