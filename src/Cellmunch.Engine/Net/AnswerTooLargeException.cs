namespace Cellmunch.Engine.Net;

/// <summary>An answer came, but it holds more than its request takes, so it was not read whole.</summary>
public sealed class AnswerTooLargeException(long maxBytes) : IOException($"The answer is larger than {maxBytes} bytes.");
