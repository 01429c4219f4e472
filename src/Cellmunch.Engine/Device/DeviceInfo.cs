using System.Runtime.InteropServices;

namespace Cellmunch.Engine.Device;

/// <summary>The platform whose code paths the game runs.</summary>
public enum Platform
{
    Android,
    Ios,
    Editor,
}

/// <summary>What the game may know about the device. But for the language, the defaults describe this machine.</summary>
public sealed record DeviceInfo
{
    public Platform Platform { get; init; }

    /// <summary>The system language as two lower-case letters, such as "ru".</summary>
    public string Language { get; init; } = "en";

    /// <summary>32 hex digits. When left empty, the host fills in the id that it keeps in the data folder.</summary>
    public string UniqueId { get; init; } = "";

    public string AppVersion { get; init; } = typeof(DeviceInfo).Assembly.GetName().Version!.ToString(3);

    /// <summary>Whether typing brings up a keyboard on the screen, over the lower part of it; a desktop has its own.</summary>
    public bool HasScreenKeyboard { get; init; }

    /// <summary>Whether the development aids, such as the start panel, are on.</summary>
    public bool IsDebugBuild { get; init; }

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string Model { get; init; } = $"Desktop {RuntimeInformation.OSArchitecture}";

    public string Name { get; init; } = Environment.MachineName;

    /// <summary>Zero on the desktop, where the renderer may differ from one run to the next.</summary>
    public int GraphicsDeviceId { get; init; }

    public string ProcessorType { get; init; } = $"{RuntimeInformation.ProcessArchitecture}, {Environment.ProcessorCount} cores";

    /// <summary>In megabytes.</summary>
    public int MemorySize { get; init; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
}
