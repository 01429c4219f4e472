namespace Cellmunch.Desktop.Launch;

internal static class ServerUrl
{
    /// <summary>A base URL with its closing slash. Keys travel to it, so plain HTTP may not leave the machine.</summary>
    /// <exception cref="FormatException">The message completes a sentence that begins with the setting's name.</exception>
    public static string Normalize(string text)
    {
        if (!Uri.TryCreate(text, UriKind.Absolute, out var url)
            || url is not ({ Scheme: "https" } or { Scheme: "http", IsLoopback: true }))
            throw new FormatException("must be an https URL (or an http URL on loopback)");
        if (url is not { Query: "", Fragment: "", UserInfo: "" })
            throw new FormatException("must be a base URL, without a query or a user name");
        return url.AbsoluteUri.TrimEnd('/') + "/";
    }
}
