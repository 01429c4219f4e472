using System.Net.NetworkInformation;

namespace Cellmunch.Desktop.Native;

/// <summary>The questions about the device itself.</summary>
internal static class DeviceCalls
{
    public static void Register(NativeSide side, ClientSettings settings)
    {
        // The window has no splash screen of its own to take down.
        side.On("Recieve_HideSplashScreens", _ => { });
        side.Answer("Recieve_IsOnline", _ => IsLocal(settings.LobbyUrl) || NetworkInterface.GetIsNetworkAvailable());

        // No store or catalogue installs a desktop copy.
        side.Answer("NATIVE_InstallRefferer", _ => "");
        side.Answer("Recieve_VKAppInstalledFromCalatalog", _ => false);
    }

    private static bool IsLocal(string url) => Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.IsLoopback;
}
