using Cellmunch.Desktop.Native;
using Cellmunch.Desktop.Services;
using Cellmunch.Desktop.Video;
using Cellmunch.Engine.Scene;
using Cellmunch.Game.Core;

namespace Cellmunch.Desktop;

/// <summary>Puts the game, and the desktop's stand-ins for a phone's services, into a host: the window's or a test's.</summary>
public static class DesktopGame
{
    /// <summary>The game begins with the host's next frame.</summary>
    public static void Start(Host host, ClientSettings settings)
    {
        var app = host.App;
        app.MakeCurrent();
        // The game gets a copy, so that what the debug start panel changes ends with the application.
        settings = settings with { SocialApiHost = settings.SocialApiHost is "" ? settings.LobbyUrl : settings.SocialApiHost };
        app.SetState(settings);
        host.Services = new DeviceServices
        {
            Native = NativeSide.Create(app, settings),
            GameServices = new LocalGameServices(host),
            Ads = new HouseVideos(),
            Analytics = new AnalyticsFile(host),
        };
        SceneObject.Create(nameof(ApplicationManager)).AddComponent<ApplicationManager>();
    }
}
