namespace Cellmunch.Engine.Graphics;

/// <summary>The weights of the app's one typeface.</summary>
public enum FontWeight
{
    Bold,
    Black,
}

/// <summary>
/// The packaged fonts, each loaded on first use from the file whose name ends in its weight, and drawing from the
/// system's fonts what they lack.
/// </summary>
public sealed class Fonts(string directory, ISystemFonts system) : IDisposable
{
    private readonly Dictionary<FontWeight, Font> loaded = [];

    internal Font this[FontWeight weight]
    {
        get
        {
            if (!loaded.TryGetValue(weight, out var font))
                loaded[weight] = font = new Font(Directory.EnumerateFiles(directory, $"*{weight}.ttf").First(), weight, system);
            return font;
        }
    }

    public void Dispose()
    {
        foreach (var font in loaded.Values)
            font.Dispose();
        loaded.Clear();
    }
}
