using Cellmunch.Engine.Assets;
using Cellmunch.Engine.Audio;
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Storage;

namespace Cellmunch.Engine.Hosting;

/// <summary>The one seam between an application and the world outside it.</summary>
public interface IHost
{
    /// <summary>The device's wall clock.</summary>
    DateTimeOffset UtcNow { get; }

    Random Random { get; }

    /// <summary>The folder of the content that ships with the app: fonts, atlases, text tables.</summary>
    string PackagedDirectory { get; }

    /// <summary>The fonts of the system, for the characters that the packaged fonts lack.</summary>
    ISystemFonts SystemFonts { get; }

    string Clipboard { get; set; }

    DeviceInfo Device { get; }

    /// <summary>The native bridge, video ads, game services and analytics.</summary>
    DeviceServices Services { get; }

    DataFolder Files { get; }

    SettingsStore Settings { get; }

    ProtectedStorage Secrets { get; }

    Network Network { get; }

    PackagedResources Packaged { get; }

    BundleCache Bundles { get; }

    AudioMixer Audio { get; }

    /// <summary>Whether the screen is kept from dimming.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Hands an http, https or mailto address to the system; false for any other, or when nothing took it.</summary>
    bool OpenUrl(string url);

    /// <summary>Hands a file of the data folder to the system's opener; false when nothing took it.</summary>
    bool OpenFile(string name);

    /// <summary>The current frame as a PNG file.</summary>
    byte[] CaptureScreen();
}
