namespace Cellmunch.Game.Core.Utilities;

/// <summary>Addresses that come from a server are followed only when they are web addresses.</summary>
public static class WebLinks
{
    public static bool IsWeb(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Opens the address in the system's browser; false when it is not a web address or nothing took it.</summary>
    public static bool Open(string? address)
    {
        if (!IsWeb(address))
            Log.Warning("Not opening a link that is not http or https");
        return IsWeb(address) && App.Current.Host.OpenUrl(address!);
    }
}
