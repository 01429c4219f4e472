/*
 * Turns the sprite sources into atlas pages and one index that tells where each sprite lies. Build
 * groups the sprites by top folder and has BuildAtlas render, pack and draw each group, unless the
 * cache already holds the result. Each atlas brings its own partial index, which Build merges into
 * the final one.
 */
using System.Text.Json;
using SkiaSharp;

namespace Cellmunch.Content.Art;

/// <summary>Where a sprite lies, in pixels from the top-left corner of its page.</summary>
internal sealed record AtlasEntry(string Page, int X, int Y, int Width, int Height, float Scale, int[]? Border = null);

/// <summary>Packs each feature's sprites into an atlas, and lists the sprites of all atlases in one index.</summary>
internal sealed class AtlasBuilder(SvgRenderer renderer, BuildCache cache)
{
    private const string IndexName = "index.json";
    private const float DefaultScale = 2;

    public List<BuiltFile> Build(List<SourceFile> sprites)
    {
        // The merged index is keyed by file name alone, so names must be unique across atlases:
        // shop/coin and lobby/coin would both be coin.
        if (sprites.GroupBy(SpriteName).FirstOrDefault(group => group.Count() > 1) is { } twins)
            throw twins.Last().Error($"The sprite {twins.Key} is already drawn in art/{twins.First().Name}.");

        // Atlases are built in parallel but kept in the order of their groups. Each is cached by
        // itself, so a changed sprite rebuilds only its own atlas.
        var files = sprites.GroupBy(sprite => sprite.Stem.Split('/')[0]).AsParallel().AsOrdered()
            .SelectMany(atlas => cache.Get("art", atlas, () => BuildAtlas(atlas.Key, [.. atlas])))
            .ToLookup(file => file.Name == IndexName);
        var index = files[true]
            .SelectMany(part => JsonSerializer.Deserialize<Dictionary<string, AtlasEntry>>(part.Bytes, Json.Options)!)
            .ToDictionary();
        return [new BuiltFile(IndexName, Json.Write(index)), .. files[false]];
    }

    private static string SpriteName(SourceFile sprite) => Path.GetFileName(sprite.Stem);

    private List<BuiltFile> BuildAtlas(string atlas, List<SourceFile> sprites)
    {
        var drawings = sprites.ConvertAll(Render);
        var index = new SortedDictionary<string, AtlasEntry>(StringComparer.Ordinal);
        var files = new List<BuiltFile>();
        foreach (var page in ShelfPacker.Pack(drawings.ConvertAll(drawing => drawing.Bitmap.Info.Size)))
        {
            // The list holds only pages so far, so its count numbers them from 0; the index is put
            // in front at the end.
            var pageName = $"{atlas}-{files.Count}.png";
            using var bitmap = new SKBitmap(page.Size.Width, page.Size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            foreach (var (i, place) in page.Places)
            {
                // The packer's keys are positions in the list of sizes, which match those in
                // drawings and sprites. Each sprite lands on one page, so its bitmap can go once
                // it is drawn.
                using var drawing = drawings[i];
                canvas.DrawBitmap(drawing.Bitmap, place.X, place.Y, SKSamplingOptions.Default);
                index[SpriteName(sprites[i])] = new AtlasEntry(
                    pageName, place.X, place.Y, drawing.Bitmap.Width, drawing.Bitmap.Height, drawing.Scale, drawing.Border);
            }

            files.Add(new BuiltFile(pageName, Drawing.EncodePng(bitmap)));
        }

        return [new BuiltFile(IndexName, Json.Write(index)), .. files];
    }

    private Drawing Render(SourceFile sprite)
    {
        var drawing = renderer.Render(sprite, DefaultScale);
        // The limit is 2048 - 2 * 8 = 2032 pixels, so that a sprite and its padding fit on the
        // largest page.
        return Math.Max(drawing.Bitmap.Width, drawing.Bitmap.Height) <= ShelfPacker.MaxSpriteSize
            ? drawing
            : throw sprite.Error($"A sprite can be at most {ShelfPacker.MaxSpriteSize} pixels a side; lower its data-scale.");
    }
}
