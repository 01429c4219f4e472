using System.Text;

namespace Cellmunch.Engine.Net;

/// <summary>A POST of <paramref name="Form"/>, or a GET when there is none.</summary>
public sealed record HttpRequest(string Url, WebForm? Form = null);

/// <summary>What a server answered, whatever the status.</summary>
public sealed record HttpResponse(int Status, byte[] Body)
{
    public bool IsSuccess => Status is >= 200 and < 300;

    public string Text => Utf8.Decode(Body);
}

/// <summary>The end of a request: a response, or the reason why none came.</summary>
public sealed record HttpResult(HttpResponse? Response, string? Error = null)
{
    /// <summary>The response's text; empty when there is no response.</summary>
    public string Text => Response?.Text ?? "";
}

internal static class Utf8
{
    /// <summary>Drops a byte-order mark, which JSON readers would choke on.</summary>
    public static string Decode(ReadOnlySpan<byte> bytes) =>
        Encoding.UTF8.GetString(bytes.StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes);
}
