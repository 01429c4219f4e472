/*
 * Checks the sprite packer on random lists of up to 40 sizes, the empty list included.
 */
using Cellmunch.Content.Art;
using CsCheck;
using SkiaSharp;

namespace Cellmunch.Content.Tests;

public sealed class ShelfPackerTests
{
    [Fact]
    public void Every_sprite_gets_one_place_with_clear_padding_inside_its_page()
    {
        // Mixes small sprites with ones up to the limit, so that both crowded and nearly full
        // pages occur.
        var side = Gen.OneOf(Gen.Int[1, 200], Gen.Int[1, ShelfPacker.MaxSpriteSize]);
        Gen.Select(side, side, (width, height) => new SKSizeI(width, height)).Array[0, 40].Sample(sizes =>
        {
            var pages = ShelfPacker.Pack(sizes);

            // Places are keyed by the index of the size; a lost or repeated sprite breaks this
            // sequence.
            Assert.Equal(Enumerable.Range(0, sizes.Length), pages.SelectMany(page => page.Places.Keys).Order());
            foreach (var page in pages)
            {
                Assert.InRange(Math.Max(page.Size.Width, page.Size.Height), 1, 2048);
                var sprites = page.Places.Select(place => SKRectI.Create(place.Value, sizes[place.Key])).ToList();
                foreach (var padded in sprites.Select(sprite => SKRectI.Inflate(sprite, 8, 8)))
                {
                    Assert.True(SKRectI.Create(page.Size).Contains(padded));
                    // The one hit is the sprite itself, so neighbours are at least 8 pixels apart.
                    Assert.Single(sprites, padded.IntersectsWith);
                }
            }
        });
    }
}
