/*
 * Builds the services of one application in the order they depend on each other, hands itself to
 * the App as the way to reach them, and tears them down at the end. What varies with the
 * environment, such as the clock, the randomness, the clipboard and the opening of addresses, is
 * left to derived classes. A generated device id is kept in the data folder, so a later run on the
 * same folder finds it again.
 */
using System.Security.Cryptography;
using Cellmunch.Engine.Assets;
using Cellmunch.Engine.Audio;
using Cellmunch.Engine.Device;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Net;
using Cellmunch.Engine.Storage;
using SkiaSharp;

namespace Cellmunch.Engine.Hosting;

/// <summary>One application and the services that live exactly as long as it does.</summary>
public abstract class Host : IHost, IDisposable
{
    private const string DeviceIdFile = "device-id";

    private bool disposed;

    /// <param name="systemFonts">The fonts of the system where the options name none.</param>
    private protected Host(HostOptions options, ITransport transport, Func<ISystemFonts> systemFonts)
    {
        SystemFonts = options.SystemFonts ?? systemFonts();
        Files = new DataFolder(options.DataDirectory);
        // Files must be set by now, since KeepDeviceId reads and writes through it. An id given in
        // the options wins, and the id file is then left alone.
        Device = options.Device.UniqueId.Length > 0 ? options.Device : options.Device with { UniqueId = KeepDeviceId() };
        Settings = new SettingsStore(Files);
        Secrets = new ProtectedStorage(Files);
        Network = new Network(transport);
        Packaged = new PackagedResources(options.PackagedDirectory);
        Bundles = new BundleCache(Files, Network);
        // Created after the services, because it receives this host and can reach them through it.
        App = new App(this);
        App.Screen.Resize(options.Width, options.Height);
    }

    public App App { get; }

    public abstract DateTimeOffset UtcNow { get; }

    public abstract Random Random { get; }

    public string PackagedDirectory => Packaged.Root;

    public ISystemFonts SystemFonts { get; }

    public abstract string Clipboard { get; set; }

    public DeviceInfo Device { get; }

    public DeviceServices Services { get; set; } = new();

    public DataFolder Files { get; }

    public SettingsStore Settings { get; }

    public ProtectedStorage Secrets { get; }

    public Network Network { get; }

    public PackagedResources Packaged { get; }

    public BundleCache Bundles { get; }

    public AudioMixer Audio { get; } = new();

    public virtual bool KeepScreenAwake { get; set; }

    public bool OpenUrl(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "mailto" && Open(address);

    /// <summary>
    /// Goes straight to Open, as OpenUrl would turn a file: address down.
    /// </summary>
    public bool OpenFile(string name) => Open(new Uri(Files.PathOf(name)));

    public byte[] CaptureScreen()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Screen.Width, App.Screen.Height));
        App.Draw(surface.Canvas);
        using var pixels = surface.PeekPixels();
        // Relabels the pixels as opaque without converting them, so the PNG has no transparency.
        using var opaque = pixels.WithAlphaType(SKAlphaType.Opaque);
        using var png = opaque.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        App.Dispose();
        SystemFonts.Dispose();
        Network.Dispose();
        // Saved after the App is disposed, so that settings changed while it closes are still
        // written.
        Settings.Save();
        GC.SuppressFinalize(this);
    }

    private protected abstract bool Open(Uri address);

    // The id belongs to the data folder, not to the machine: another folder is another player.
    private string KeepDeviceId()
    {
        // A missing, empty or cut-off file counts as no id: anything but 32 hex digits is replaced
        // by a new random id.
        var kept = Files.Exists(DeviceIdFile) ? Files.ReadText(DeviceIdFile).Trim() : "";
        if (kept.Length == 32 && kept.All(char.IsAsciiHexDigit))
            return kept;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        Files.Save(DeviceIdFile, id, ownerOnly: true);
        return id;
    }
}
