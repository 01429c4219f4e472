using System.Runtime.InteropServices;

namespace Cellmunch.Engine.Graphics;

/// <summary>The font manager of Linux desktops: which font file has a character.</summary>
internal sealed partial class FontConfig : IDisposable
{
    /// <summary>The font manager's own weights of a bold and a black font.</summary>
    public const int Bold = 200, Black = 210;

    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0;

    private readonly nint config;

    // By weight: every font of the system, the nearest to a plain font of that weight first.
    private readonly Dictionary<int, nint> sorted = [];

    private FontConfig(nint config) => this.config = config;

    /// <summary>Null where the system has no fontconfig.</summary>
    public static FontConfig? TryOpen()
    {
        try
        {
            var config = FcInitLoadConfigAndFonts();
            return config == 0 ? null : new FontConfig(config);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The file of the nearest font to that weight that has the character, and the font's index in it.</summary>
    public (string Path, int Index)? Find(int character, int weight)
    {
        if (!sorted.TryGetValue(weight, out var set))
            sorted[weight] = set = Sort(weight);
        if (set == 0)
            return null;
        // A font set is its count of fonts, its room for more and the address of its patterns.
        var (count, patterns) = (Marshal.ReadInt32(set), Marshal.ReadIntPtr(set, 2 * sizeof(int)));
        for (var i = 0; i < count; i++)
        {
            var font = Marshal.ReadIntPtr(patterns, i * nint.Size);
            if (FcPatternGetCharSet(font, "charset", 0, out var characters) == 0 && FcCharSetHasChar(characters, (uint)character) != 0
                && FcPatternGetString(font, "file", 0, out var file) == 0 && Marshal.PtrToStringUTF8(file) is { } path)
                return (path, FcPatternGetInteger(font, "index", 0, out var index) == 0 ? index : 0);
        }
        return null;
    }

    public void Dispose()
    {
        foreach (var set in sorted.Values.Where(set => set != 0))
            FcFontSetDestroy(set);
        sorted.Clear();
        FcConfigDestroy(config);
    }

    private nint Sort(int weight)
    {
        var pattern = FcPatternCreate();
        FcPatternAddInteger(pattern, "weight", weight);
        FcConfigSubstitute(config, pattern, MatchPattern);
        FcDefaultSubstitute(pattern);
        var set = FcFontSort(config, pattern, 0, 0, out _);
        FcPatternDestroy(pattern);
        return set;
    }

    [LibraryImport(Library)]
    private static partial nint FcInitLoadConfigAndFonts();

    [LibraryImport(Library)]
    private static partial void FcConfigDestroy(nint config);

    [LibraryImport(Library)]
    private static partial nint FcPatternCreate();

    [LibraryImport(Library)]
    private static partial void FcPatternDestroy(nint pattern);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternAddInteger(nint pattern, string name, int value);

    [LibraryImport(Library)]
    private static partial int FcConfigSubstitute(nint config, nint pattern, int kind);

    [LibraryImport(Library)]
    private static partial void FcDefaultSubstitute(nint pattern);

    [LibraryImport(Library)]
    private static partial nint FcFontSort(nint config, nint pattern, int trim, nint characters, out int result);

    [LibraryImport(Library)]
    private static partial void FcFontSetDestroy(nint set);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetCharSet(nint pattern, string name, int n, out nint characters);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetString(nint pattern, string name, int n, out nint value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int FcPatternGetInteger(nint pattern, string name, int n, out int value);

    [LibraryImport(Library)]
    private static partial int FcCharSetHasChar(nint characters, uint character);
}
