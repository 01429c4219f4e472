namespace Cellmunch.Engine.Net;

/// <summary>A POST of <paramref name="Form"/>, or a GET when there is none.</summary>
/// <param name="MaxBytes">The most that the answer's body may hold; a larger one fails before it is read whole.</param>
public sealed record HttpRequest(string Url, WebForm? Form = null, long MaxBytes = HttpRequest.MostBytes)
{
    /// <summary>The limit of a request that sets none: room for the largest download.</summary>
    public const long MostBytes = 64 << 20;

    /// <exception cref="AnswerTooLargeException">An answer of <paramref name="length"/> bytes is more than this request takes.</exception>
    internal void Admit(long? length)
    {
        if (length > MaxBytes)
            throw new AnswerTooLargeException(MaxBytes);
    }
}
