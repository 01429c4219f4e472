using Cellmunch.Engine.Graphics;
using SkiaSharp;

namespace Cellmunch.Engine.Rendering;

/// <summary>
/// Keeps every sprite and line of text that the world shows on one page, in a few sizes each. One texture lets the whole
/// world be one batch, and a copy near the shown size stays crisp under plain bilinear filtering.
/// </summary>
/// <param name="drawPending">Draws whatever still refers to the page; called before a full page is wiped.</param>
internal sealed class WorldAtlas(Fonts fonts, Action drawPending) : IDisposable
{
    private const int SmallestPicture = 8;
    private const int LargestPicture = 512;
    private const int SmallestFont = 6;
    private const int LargestFont = 128;
    private const float TallScreenPixels = 900;

    // Baked pixels per shown pixel. A little over 1 keeps small print sharp.
    private const float FullSharpness = 1.3f;
    private const float LeastSharpness = 0.2f;
    private const float SharpnessStep = 0.7f;

    // A page that fills up again this soon cannot hold what is on the screen, and would be baked anew every frame.
    private const int CrowdedFrames = 8;

    // The wait before a step back to sharpness: short after one sweep of the camera, ever longer while a crowd stays.
    private const int ShortestRecovery = 15;
    private const int LongestRecovery = 960;

    private readonly Dictionary<(Texture Texture, float X, float Y, int Size, bool Gray), SKRect> pictures = [];
    private readonly Dictionary<(string Text, int Size, TextStroke Stroke, float Widest), SKRect> lines = [];
    private readonly Dictionary<(BodyLayers Layers, int Side), SKRect> bodies = [];
    private AtlasPage? page;
    private float sharpness = FullSharpness;
    private int framesSinceWipe = CrowdedFrames;

    // Changing names and masses fill the page now and then in any battle; that must not put off getting sharp again.
    private int calmFrames;
    private int recoveryFrames = ShortestRecovery;

    public SKPaint Paint => page!.Paint;

    /// <summary>How many pictures and lines have been baked in all.</summary>
    public int BakedCount { get; private set; }

    public void BeginFrame(SKCanvas canvas, float screenHeight)
    {
        framesSinceWipe++;
        if (++calmFrames >= recoveryFrames)
            Sharpen();
        var (context, side) = (canvas.Context, AtlasPage.SmallSide * (screenHeight > TallScreenPixels ? 2 : 1));
        if (page is not null && page.Context == context && page.Side == side)
            return;
        page?.Dispose();
        page = new AtlasPage(context, side);
        Forget();
    }

    /// <summary>Where a sprite lies on the page, for showing it with its longer side that many pixels long.</summary>
    public SKRect Picture(Sprite sprite, float pixels, bool gray = false)
    {
        var native = (int)Math.Max(sprite.Source.Width, sprite.Source.Height);
        var size = Math.Min(Bucket(pixels, SmallestPicture, LargestPicture), native);

        // Keyed by the pixels: every load of one picture brings a sprite of its own.
        var key = (sprite.Texture, sprite.Source.Left, sprite.Source.Top, size, gray);
        if (!pictures.TryGetValue(key, out var place))
        {
            place = Add(Bakery.Picture(sprite, size, gray));
            pictures[key] = place;
        }
        return place;
    }

    /// <summary>Where a line lies on the page, for showing it at a font size of that many pixels.</summary>
    public SKRect Line(string text, float pixels, TextStroke stroke, float widest)
    {
        var size = Bucket(pixels, SmallestFont, LargestFont);
        if (!lines.TryGetValue((text, size, stroke, widest), out var place))
        {
            place = Add(Bakery.Line(fonts[FontWeight.Black], text, size, stroke, widest));
            lines[(text, size, stroke, widest)] = place;
        }
        return place;
    }

    /// <summary>
    /// Where a round body lies on the page, for showing it with a radius of that many pixels; its edge lies
    /// <see cref="Bakery.BodyMargin"/> inside the square.
    /// </summary>
    public SKRect Body(in BodyLayers layers, float radiusPixels, float rimPixels)
    {
        var side = Bucket(2 * (radiusPixels + Bakery.BodyMargin), SmallestPicture, LargestPicture);
        var scale = (side / 2f - Bakery.BodyMargin) / radiusPixels;

        // Rims in quarter pixels, which a crowd of bodies of every size can share.
        var rim = MathF.Round(rimPixels * scale * 4) / 4;
        var key = (layers with { RimWidth = rim }, side);
        if (!bodies.TryGetValue(key, out var place))
        {
            place = Add(Bakery.Body(layers, side, rim));
            bodies[key] = place;
        }
        return place;
    }

    public void Dispose() => page?.Dispose();

    /// <summary>The first of 8, 12, 16, 24, 32, 48... that is large enough for the shown size.</summary>
    private int Bucket(float pixels, int smallest, int largest)
    {
        var wanted = (int)Math.Clamp(pixels * sharpness, smallest, largest);
        var power = (int)BitOperations.RoundUpToPowerOf2((uint)wanted);
        return wanted <= power * 3 / 4 ? power * 3 / 4 : power;
    }

    private SKRect Add(SKImage baked)
    {
        using var picture = baked;
        BakedCount++;
        if (page!.TryAdd(picture, out var place))
            return place;
        if (framesSinceWipe < CrowdedFrames)
            Soften();
        framesSinceWipe = 0;
        drawPending();
        page.Clear();
        Forget();
        page.TryAdd(picture, out place);
        return place;
    }

    private void Soften()
    {
        sharpness = Math.Max(sharpness * SharpnessStep, LeastSharpness);
        (calmFrames, recoveryFrames) = (0, Math.Min(2 * recoveryFrames, LongestRecovery));
    }

    private void Sharpen()
    {
        if (sharpness >= FullSharpness)
            recoveryFrames = ShortestRecovery;
        (calmFrames, sharpness) = (0, Math.Min(sharpness / SharpnessStep, FullSharpness));
    }

    private void Forget()
    {
        pictures.Clear();
        lines.Clear();
        bodies.Clear();
    }
}
