/*
 * Checks what the world renderer puts on the screen, by reading pixels back. A test adds a Sketch,
 * a renderer that runs the given drawing code on each draw, then captures the screen and looks up
 * pixels at world points through the camera. The drawing code reads the test's local variables, so
 * changing them between captures changes the next frame. Other tests have the sketch record what
 * the painter reports, such as BakedCount or Crowded, and compare those lists over several frames.
 */
using System.Numerics;
using Cellmunch.Engine.Rendering;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Tests.Hosting;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Rendering;

public sealed class WorldDrawingTests : HostTest
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Camera camera;

    // One pixel per unit, looking at the origin.
    public WorldDrawingTests()
        : base(Path.Combine(AppContext.BaseDirectory, "content", "packaged")) =>
        camera = SceneObject.Create("camera").AddComponent(new Camera { OrthographicSize = 360 });

    /// <summary>
    /// The view of 1280x720 pixels shows 1440 units in height, so a pixel is 2 units. The point
    /// lies (200, 400) from the camera, which is (100, 200) pixels from the middle at (640, 360),
    /// hence (740, 560). Screen heights count upward here.
    /// </summary>
    [Fact]
    public void The_camera_converts_points_as_it_draws_them()
    {
        (camera.Owner.Position, camera.OrthographicSize) = (new(1000, 500), 720);
        Add(painter => painter.Fill(Rect.Around(new(1200, 900), new(20)), Red));

        Assert.Equal(new Vector2(740, 560), camera.WorldToScreen(new(1200, 900)));
        Assert.Equal(new Vector2(1200, 900), camera.ScreenToWorld(new(740, 560)));
        Assert.Equal(new Rect(-280, -220, 2560, 1440), camera.ViewRect);
        // The second point mirrors the first across the camera's height, so a picture drawn upside
        // down would fail.
        Assert.Equal([SKColors.Red, SKColors.Black], Colors(new(1200, 900), new(1200, 100)));
    }

    [Fact]
    public void Smaller_depths_and_then_later_arrivals_are_drawn_on_top()
    {
        Sketch Square(Color color, float depth) => Add(painter => painter.Fill(Rect.Around(default, new(20)), color), depth);
        var (nearest, near, far) = (Square(Color.White, -7.5f), Square(Red, -2), Square(Color.Black, 3));
        // Has the same depth as the red square but comes later, so it covers it.
        Square(Blue, -2);

        Assert.Equal([SKColors.White], Colors(Vector2.Zero));
        nearest.Enabled = far.Enabled = false;
        Assert.Equal([SKColors.Blue], Colors(Vector2.Zero));
        // A new depth must count at once, without the object being added again.
        near.Depth = -3;
        Assert.Equal([SKColors.Red], Colors(Vector2.Zero));
    }

    [Fact]
    public void A_blob_follows_its_radii_clockwise_from_the_top_inside_a_soft_rim()
    {
        // The third of eight radii points right, so the dent to 60 must show there. The rim of 10
        // lies inside the outline: red at 45, blue at 55 and nothing at 70. On the left, with a
        // radius of 100, 70 is still red and 95 is rim.
        Add(painter =>
        {
            painter.TraceBlob(default, [100, 100, 60, 100, 100, 100, 100, 100]);
            painter.FillBlob(Red, Red, 5);
            painter.RimBlob(Blue, 10);
        });

        Assert.Equal(
            [SKColors.Red, SKColors.Blue, SKColors.Black, SKColors.Red, SKColors.Blue],
            Colors(new(45, 0), new(55, 0), new(70, 0), new(-70, 0), new(-95, 0)));
        // Right on the outline the blue is only partial, which shows that the edge is soft.
        Assert.InRange(Colors(new Vector2(-100, 0))[0].Blue, 20, 250);
    }

    [Fact]
    public void A_frame_stays_whole_when_it_overflows_the_batch_and_the_atlas()
    {
        // The red sprite is drawn before the flood of sprites and names, the blue one and the red
        // letter after it. All three must survive, wherever the painter had to break off and start
        // over. The flood itself is kept away from the three points that are read.
        var food = Host.App.Atlases.Find("arena_food");
        Add(painter =>
        {
            painter.Sprite(food, new(-500, 0), new(60), Red);
            for (var i = 0; i < 3000; i++)
                painter.Sprite(food, new(0, 300), new(8), Color.White);
            for (var i = 0; i < 60; i++)
                painter.Text($"A long name {i}", new(0, -250), 128, Color.White, new(Color.Black, 0.1f));
            painter.Sprite(food, new(500, 0), new(60), Blue);
            painter.Text("I", default, 128, Red, new(Color.Black, 0.1f));
        });

        Assert.Equal([SKColors.Red, SKColors.Blue, SKColors.Red], Colors(new(-500, 0), new(500, 0), Vector2.Zero));
    }

    [Fact]
    public void A_crowd_that_outgrows_the_atlas_is_baked_smaller_instead_of_anew_every_frame()
    {
        var baked = new List<int>();
        Add(painter =>
        {
            // Lies far above the view, which ends at 360, and is still baked.
            for (var i = 0; i < 200; i++)
                painter.Text($"A long name {i}", new(0, 2000), 48, Color.White, new(Color.Black, 0.1f));
            baked.Add(painter.BakedCount);
        });

        for (var frame = 0; frame < 6; frame++)
            Host.CaptureScreen();

        // By the last two of six frames the count stands still: the names now fit and are reused.
        Assert.Equal(baked[^2], baked[^1]);
    }

    [Fact]
    public void A_crowd_of_the_longest_names_is_cut_short_and_then_baked_no_more()
    {
        var (baked, widths) = (new List<int>(), new List<float>());
        Add(painter =>
        {
            // Keeps only the last frame's widths, once things have settled.
            widths.Clear();
            for (var i = 0; i < 2048; i++)
                widths.Add(painter.Text($"{i} {new string('W', 250)}", new(0, 2000), 14, Color.White, new(Color.Black, 0.1f), 16));
            baked.Add(painter.BakedCount);
        });

        for (var frame = 0; frame < 12; frame++)
            Host.CaptureScreen();

        Assert.Equal(baked[^2], baked[^1]);
        // The last argument of Text limits the width in multiples of the text size: 16 * 14 = 224,
        // with 1 to spare for rounding. The lower limit of 168 makes sure that a name is not cut
        // down to almost nothing.
        Assert.All(widths, width => Assert.InRange(width, 12 * 14, 16 * 14 + 1));
    }

    [Fact]
    public void The_world_is_sharp_again_soon_after_a_brief_crowd()
    {
        var crowd = 0;
        Add(painter =>
        {
            for (var i = 0; i < crowd; i++)
                painter.Text($"A long name {i}", new(0, 2000), 48, Color.White, new(Color.Black, 0.1f));
            painter.Text("Marble", default, 48, Color.White, new(Color.Black, 0.1f));
        });
        var sharp = Host.CaptureScreen();

        crowd = 200;
        Host.CaptureScreen();
        crowd = 0;

        // The first frame after the crowd still differs from the sharp one. Within 150 further
        // frames, one must match it byte for byte.
        Assert.NotEqual(sharp, Host.CaptureScreen());
        Assert.Contains(Enumerable.Range(0, 150), _ => Host.CaptureScreen().SequenceEqual(sharp));
    }

    /// <summary>
    /// Draws the same body twice, as separate blob layers on the left and with a single RoundBody
    /// call on the right, and compares them pixel by pixel. The rim is a sixth of the radius, so 10
    /// and 2 units wide.
    /// </summary>
    [Theory]
    [InlineData(60)]
    [InlineData(12)]
    public void A_round_body_drawn_whole_looks_like_its_layers(float radius)
    {
        var layers = new BodyLayers(Red, Blue, Host.App.Atlases.Find("arena_food"), new Color(0, 0.6f, 0), radius / 6);
        var (layered, whole) = (new Vector2(-200, 0), new Vector2(200, 0));
        Add(painter =>
        {
            painter.TraceBlob(layered, [radius, radius, radius, radius, radius, radius]);
            painter.FillBlob(layers.Top, layers.Bottom, layers.RimWidth / 2);
            painter.SkinBlob(layers.Picture, Color.White, layers.RimWidth / 2);
            painter.RimBlob(layers.Rim, layers.RimWidth);
            painter.RoundBody(layers, whole, radius);
        });

        using var picture = SKBitmap.Decode(Host.CaptureScreen());
        // Goes 3 pixels beyond the radius, so the soft edge and some background are compared too.
        var (differences, largest) = (new List<int>(), (int)radius + 3);
        for (var y = -largest; y <= largest; y++)
        {
            for (var x = -largest; x <= largest; x++)
            {
                var (a, b) = (Pixel(layered, x, y), Pixel(whole, x, y));
                differences.Add(Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue));
            }
        }
        // Two missing bodies would be equal as well, so one point inside must show something.
        Assert.NotEqual(SKColors.Black, Pixel(whole, 0, (int)(radius * 0.8f)));
        Assert.InRange(differences.Average(), 0, 12);
        // Up to a twentieth of the pixels may differ strongly, as edges can fall slightly
        // differently. For a radius of 60 that is 806 of 127 * 127 = 16,129.
        Assert.InRange(differences.Count(difference => difference > 90), 0, differences.Count / 20);

        SKColor Pixel(Vector2 center, int x, int y)
        {
            var point = camera.WorldToScreen(center + new Vector2(x, y));
            return picture.GetPixel((int)point.X, picture.Height - (int)point.Y);
        }
    }

    [Fact]
    public void A_frame_of_many_bodies_makes_the_next_a_crowd_until_far_fewer_are_drawn()
    {
        var (bodies, crowded) = (0, new List<bool>());
        Add(painter =>
        {
            // Read before this frame's bodies are traced, so it tells what the frame before has
            // led to.
            crowded.Add(painter.Crowded);
            for (var i = 0; i < bodies; i++)
                painter.TraceBlob(new(0, 2000), [10, 10, 10]);
        });

        // Starting and ending a crowd have different limits, so that a count near one of them does
        // not flip back and forth. 500 starts none, 600 does; 400 and 390 keep it up, 380 ends it,
        // and 500 again does not start one.
        foreach (var count in new[] { 500, 600, 400, 390, 380, 500 })
        {
            bodies = count;
            Host.CaptureScreen();
        }
        // One more frame is needed to see the effect of the last count.
        Host.CaptureScreen();

        Assert.Equal([false, false, true, true, true, false, false], crowded);
    }

    private static Sketch Add(Action<WorldPainter> draw, float depth = 0) =>
        SceneObject.Create("sketch").AddComponent(new Sketch(draw) { Depth = depth });

    private SKColor[] Colors(params Vector2[] worldPoints)
    {
        using var picture = SKBitmap.Decode(Host.CaptureScreen());
        // Picture rows count from the top and screen heights from the bottom, so the height is
        // turned round.
        return [.. worldPoints.Select(camera.WorldToScreen)
            .Select(point => picture.GetPixel((int)point.X, picture.Height - (int)point.Y))];
    }

    private sealed class Sketch(Action<WorldPainter> draw) : Renderer
    {
        public override void Draw(WorldPainter painter) => draw(painter);
    }
}
