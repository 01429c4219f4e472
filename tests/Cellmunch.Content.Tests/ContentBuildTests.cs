/*
 * Runs the whole content build on a small source folder in a temporary directory and checks what
 * lands on disk: sprite atlases with their index, bundles with their manifest, web pictures and
 * the Windows icon. xUnit makes a new instance of the class for each test, so a test starts from
 * fresh sources and may edit, add or delete them before it builds. The tests read the results back
 * with independent decoders (SkiaSharp, ZipFile, Crc32) and compare them with the sources.
 * Rebuilds are judged by file times and by a list of names and checksums, mistakes by the
 * exception's file and message.
 */
using System.IO.Compression;
using System.IO.Hashing;
using SkiaSharp;

namespace Cellmunch.Content.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void The_index_points_at_each_sprites_pixels()
    {
        content.Build();

        var index = content.OutputJson("packaged/atlases/index.json");
        // The border stays in the units of the SVG file: lime has a scale of 3, yet 1 2 3 4 is not
        // multiplied by it.
        Assert.Equal("[1,2,3,4]", index["lime"]!["border"]!.ToJsonString());
        Assert.Equal(3, (int)index["lime"]!["scale"]!);
        // Sizes are in pixels after scaling. Lime is 7 by 9 at its own scale of 3, so 21 by 27;
        // red (10 by 6) and blue (4 by 4) name no scale and come out doubled.
        foreach (var (name, width, height) in new[] { ("red", 20, 12), ("lime", 21, 27), ("blue", 8, 8) })
        {
            var entry = index[name]!;
            var (x, y) = ((int)entry["x"]!, (int)entry["y"]!);
            using var page = SKBitmap.Decode(content.Output($"packaged/atlases/{entry["page"]}"));
            var colour = (SKColor)(uint)System.Drawing.Color.FromName(name).ToArgb();
            Assert.Equal((width, height), ((int)entry["width"]!, (int)entry["height"]!));
            // Two opposite corners of the right colour show that the rectangle begins and ends
            // where the index says; the pixel just right of it must be clear, or neighbours would
            // bleed into the sprite.
            Assert.Equal((colour, colour), (page.GetPixel(x, y), page.GetPixel(x + width - 1, y + height - 1)));
            Assert.Equal(0, page.GetPixel(x + width, y).Alpha);
        }
    }

    [Fact]
    public void The_manifest_describes_the_bundles_beside_it()
    {
        content.Build();

        var texts = new Dictionary<string, string>();
        foreach (var bundle in content.OutputJson("server/static/manifest.json")["bundles"]!.AsArray())
        {
            var path = content.Output($"server/static/bundles/{bundle!["fileName"]}");
            // The manifest holds the checksum of the whole zip file as a decimal string, not as a
            // number.
            Assert.Equal($"{Crc32.HashToUInt32(File.ReadAllBytes(path))}", (string?)bundle["crc"]);
            using var zip = ZipFile.OpenRead(path);
            foreach (var resource in bundle["resources"]!.AsArray())
            {
                // Entry names are lower case while the manifest keeps the case of the source, so
                // ui/Shop.prefab is looked up as ui/shop.prefab.
                var entry = zip.GetEntry($"assets/bundles/{bundle["name"]}/{resource!["name"]}".ToLowerInvariant());
                using var reader = new StreamReader(entry!.Open());
                texts[$"{resource["type"]} {resource["name"]}"] = reader.ReadToEnd();
            }
        }

        string[] listed =
        [
            "GameObject ui/Shop.prefab", "Text langs/en.json", "Text langs/ru.json", "Texture i/hat.png", "Sound sounds/pop.wav",
        ];
        // The order counts here too: the keys come out as they were added, which is the order of
        // the bundles and of the resources within them.
        Assert.Equal(listed, texts.Keys);
        Assert.Equal("Shop", texts["GameObject ui/Shop.prefab"]);
        // Both texts in one file show that text/a and text/b are merged; (?s) lets the dot run
        // across line breaks.
        Assert.Matches("(?s)One.*Two", texts["Text langs/en.json"]);
        Assert.True(File.Exists(content.Output("server/static/web/banner.png")));
    }

    [Fact]
    public void A_rebuild_touches_only_what_changed_and_equals_a_clean_build()
    {
        content.Build();
        var longAgo = new DateTime(2001, 1, 1);
        // Backdates the whole output, so that a file with any other time afterwards must have been
        // written by the second build.
        SourceFile.List(content.Output("")).ForEach(file => File.SetLastWriteTime(file.FullPath, longAgo));

        // Blue keeps its size and changes its colour alone, so its place in the index stays the
        // same and just the page with its pixels has to be written.
        content.Write("art/hud/blue.svg", ContentFolder.Svg(4, 4, "navy"));
        File.Delete(content.Source("pictures/web/banner.svg"));
        content.Build();

        var touched = SourceFile.List(content.Output("")).Where(file => File.GetLastWriteTime(file.FullPath) != longAgo);
        // The filter is lazy and reads the file times here, so this must come before the work
        // folder is deleted.
        Assert.Equal(["packaged/atlases/hud-0.png"], touched.Select(file => file.Name));

        var incremental = Snapshot();
        // Removes the output along with anything else kept in the work folder, while the edited
        // sources stay. The clean build then has no banner.png, so a stale copy left by the
        // rebuild would show up in the comparison.
        Directory.Delete(content.Work, recursive: true);
        content.Build();
        Assert.Equal(Snapshot(), incremental);
    }

    [Fact]
    public void The_icon_holds_the_mascot_at_each_size_that_Windows_shows()
    {
        // Red above, clear below, so that a picture stored upside down or in the wrong colour order shows.
        content.Write("art/common/mascot_happy.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="8" height="8"><rect width="8" height="4" fill="red"/></svg>
            """);
        content.Build();

        using var codec = SKCodec.Create(Path.Combine(content.Work, "icon", "cellmunch.ico"));
        Assert.Equal(SKEncodedImageFormat.Ico, codec.EncodedFormat);
        foreach (var size in new[] { 16, 24, 32, 48, 64, 256 })
        {
            // Decoding gives null when the icon yields no picture of the size asked for.
            using var image = SKBitmap.Decode(codec, new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul));
            Assert.NotNull(image);
            Assert.Equal(SKColors.Red, image.GetPixel(1, 1));
            Assert.Equal(0, image.GetPixel(size - 2, size - 2).Alpha);
        }
    }

    /// <summary>
    /// Each case adds or replaces one source file. Where two files clash, as with the key [one] or
    /// the sprite red, the error belongs to the added file and its message names the other one.
    /// </summary>
    [Theory]
    [InlineData("art/common/mascot_happy.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="9"/>""", "square")]
    [InlineData("text/c/en.json", """{ "[one]": "Again" }""", "text/a/en.json")]
    [InlineData("text/c/en.json", """{ "[x]": "1", "[x]": "2" }""", "[x]")]
    [InlineData("art/zoo/red.svg", "<svg/>", "art/ui/red.svg")]
    [InlineData("art/ui/cut.svg", "<svg><g>", "Line 1")]
    [InlineData("art/ui/wide.svg", """<svg xmlns="http://www.w3.org/2000/svg" width="1280" height="9"/>""", "data-scale")]
    [InlineData("sounds/a.json", """{ "step": 1, "peak": 1, "voices": [{ "wave": "sine", "notes": ["H4"] }] }""", "H4")]
    [InlineData("sounds/a.json", """{ "step": 1, "peak": 1, "lop": true, "voices": [] }""", "lop")]
    public void A_mistake_is_reported_against_its_file(string name, string text, string hint)
    {
        content.Write(name, text);

        var error = Assert.Throws<ContentException>(content.Build);

        Assert.Equal(Path.GetFullPath(content.Source(name)), Path.GetFullPath(error.File));
        Assert.Contains(hint, error.Message);
    }

    /// <summary>
    /// Names paired with checksums of the contents; file times are left out, since they differ
    /// between two equal builds.
    /// </summary>
    private List<(string, uint)> Snapshot() =>
        SourceFile.List(content.Output("")).ConvertAll(file => (file.Name, Crc32.HashToUInt32(file.ReadBytes())));
}
