namespace Cellmunch.Engine.Net;

/// <summary>The end of a request: a response, or the reason why none came.</summary>
public sealed record HttpResult(HttpResponse? Response, string? Error = null)
{
    /// <summary>Whether an answer came and was refused for its size: the line itself worked.</summary>
    public bool IsTooLarge { get; init; }

    /// <summary>Whether nothing came within the time limit: the line was lost on the way, or the server never answered.</summary>
    public bool IsTimedOut { get; init; }

    /// <summary>The response's text; empty when there is no response.</summary>
    public string Text => Response?.Text ?? "";
}
