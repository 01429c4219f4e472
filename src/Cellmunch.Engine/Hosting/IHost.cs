namespace Cellmunch.Engine.Hosting;

/// <summary>The one seam between an application and the world outside it.</summary>
public interface IHost
{
    /// <summary>The device's wall clock.</summary>
    DateTimeOffset UtcNow { get; }

    Random Random { get; }

    /// <summary>The folder of the content that ships with the app: fonts, atlases, text tables.</summary>
    string PackagedDirectory { get; }

    string Clipboard { get; set; }
}
