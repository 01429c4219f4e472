namespace Cellmunch.Engine.Net;

/// <summary>A POST of <paramref name="Form"/>, or a GET when there is none.</summary>
public sealed record HttpRequest(string Url, WebForm? Form = null);
