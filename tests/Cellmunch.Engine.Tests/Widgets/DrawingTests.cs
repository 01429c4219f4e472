/*
 * Checks what widgets really paint by sampling colours from a captured screen. The tests show a
 * widget, which also steps a frame, and pass Pixels some points in UI units, counted from the
 * middle of the screen with y going up. Square supplies a small texture with a border and a middle
 * of different colours, so that a sample tells which part of the picture landed there.
 */
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Widgets;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Widgets;

public sealed class DrawingTests : WidgetTest
{
    private static readonly SKColor Lit = SKColors.White, Dark = SKColors.Black;

    [Fact]
    public void A_panel_clips_fades_and_greys_what_is_under_it()
    {
        var panel = Show(new Widget { ClipsChildren = true }.Sized(100).Add(new Box(Color.Hex(0xFF0000)).Sized(400)));
        // The panel ends 50 units from its middle and the box 200, so the point at 80 is dark only
        // if the box is clipped.
        Assert.Equal([SKColors.Red, Dark], Pixels((0, 0), (80, 0)));

        (panel.Alpha, panel.Greyscale) = (0.5f, true);
        var faded = Pixels((0, 0))[0];
        // Plain red has no green or blue, but the grey has more of both than of red, so it is
        // tinted. The ranges allow 2 levels around 25, 28 and 34.
        Assert.InRange(faded.Red, 23, 27);
        Assert.InRange(faded.Green, 26, 30);
        Assert.InRange(faded.Blue, 32, 36);
    }

    [Theory]
    [InlineData(FillMode.LeftToRight, "-X-X")]
    [InlineData(FillMode.BottomToTop, "--XX")]
    [InlineData(FillMode.Clockwise, "X-X-")]
    public void A_half_filled_picture_shows_the_right_half(FillMode mode, string topRightTopLeftBottomRightBottomLeft)
    {
        Show(new Image { Texture = Square(Lit, Lit), FillMode = mode, FillAmount = 0.5f }.Sized(200));

        // The picture reaches 100 units each way, so these points lie 10 inside its corners, in
        // the order that the parameter's name gives.
        var corners = Pixels((90, 90), (-90, 90), (90, -90), (-90, -90));

        Assert.Equal(topRightTopLeftBottomRightBottomLeft, string.Concat(corners.Select(pixel => pixel == Lit ? 'X' : '-')));
    }

    [Fact]
    public void A_nine_sliced_sprite_keeps_the_width_of_its_border()
    {
        var framed = new Sprite("", Square(SKColors.Red, Lit), SKRect.Create(30, 30), 1, new Insets(10, 10, 10, 10));
        Show(new Image { Sprite = framed, Fit = ImageFit.Stretch }.Sized(600, 300));

        // The samples lie 5 and 40 units in from the left edge, then 5 and 30 from the top.
        // Stretched as a whole, the border would be 200 wide and 100 high, and all four would be
        // red.
        Assert.Equal([SKColors.Red, Lit, SKColors.Red, Lit], Pixels((-295, 0), (-260, 0), (0, 145), (0, 120)));
    }

    [Fact]
    public void A_picture_gives_up_its_pixels_only_while_it_is_not_drawn()
    {
        var picture = Show(new Image { Texture = Square(Lit, Lit) }.Sized(200));
        var pixels = picture.Texture!.Image;
        DrawForLong();
        Assert.Same(pixels, picture.Texture.Image);

        picture.SetActive(false);
        DrawForLong();
        // SkiaSharp sets the handle to zero on disposal, so the old image is really freed; showing
        // the widget again has to bring the pixels back.
        Assert.Equal(0, pixels.Handle);

        picture.SetActive(true);
        Assert.Equal([Lit], Pixels((0, 0)));

        void DrawForLong()
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            for (var frame = 0; frame <= TextureSweeper.IdleFrames; frame++)
                Host.App.Draw(nowhere);
        }
    }

    private static Texture Square(SKColor border, SKColor middle)
    {
        using var bitmap = new SKBitmap(30, 30);
        bitmap.Erase(border);
        bitmap.Erase(middle, SKRectI.Create(10, 10, 10, 10));
        // PNG loses nothing, so the colours can be compared exactly after decoding.
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Texture.Decode(png.AsSpan())!;
    }
}
