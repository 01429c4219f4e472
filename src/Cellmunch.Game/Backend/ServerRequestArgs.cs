namespace Cellmunch.Game.Backend;

/// <summary>What a request calls back with. A new one stands for failure; subclasses add an endpoint's results.</summary>
public class ServerRequestArgs
{
    public bool isSuccess { get; set; }

    /// <summary>The whole answer, secrets included: log it only through <see cref="AnswerText.ForLog"/>.</summary>
    public string jsonAnswer { get; set; } = "";

    public bool isFail => !isSuccess;

    /// <summary>An answer came and could not be taken: not the record expected, or too large to read.</summary>
    public bool isUnreadable { get; init; }

    /// <summary>
    /// The server answered and said no, so it did nothing: a sync that follows may bring other news, never this
    /// request's success. A failure without it may have gone through, its answer lost on the way.
    /// </summary>
    public bool isRefused { get; internal set; }

    /// <summary>Why the server refused, in its own words: empty when it gave none, on success and when no answer came.</summary>
    public string error { get; internal set; } = "";
}
