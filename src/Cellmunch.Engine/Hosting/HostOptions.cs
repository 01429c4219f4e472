using Cellmunch.Engine.Device;
using Cellmunch.Engine.Graphics;

namespace Cellmunch.Engine.Hosting;

/// <summary>What both hosts need to know before they start an application.</summary>
public sealed record HostOptions(string DataDirectory)
{
    public string PackagedDirectory { get; init; } = Path.Combine(AppContext.BaseDirectory, "content", "packaged");

    public DeviceInfo Device { get; init; } = new();

    public int Width { get; init; } = 1280;

    public int Height { get; init; } = 720;

    /// <summary>The fonts of the system; null for the host's own choice. The host disposes them.</summary>
    public ISystemFonts? SystemFonts { get; init; }
}
