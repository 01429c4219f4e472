using System.Numerics;
using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Hosting;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using SkiaSharp;

namespace Cellmunch.Engine.Tests.Widgets;

/// <summary>A headless application with the real fonts and atlases, and a screen that is twice the design size.</summary>
public abstract class WidgetTest : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("cellmunch-").FullName;

    /// <param name="systemFonts">The fonts of the system; by default none.</param>
    protected WidgetTest(ISystemFonts? systemFonts = null) =>
        Host = new(new HostOptions(folder) { Width = 2560, Height = 1440, SystemFonts = systemFonts });

    protected HeadlessHost Host { get; }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(folder, recursive: true);
        Assert.DoesNotContain(Host.LogEntries, entry => entry.IsFault);
        GC.SuppressFinalize(this);
    }

    protected static Vector2 Point(float x, float y) => UIRoot.Current.UIToScreen(new Vector2(x, y));

    protected static Vector2 On(Widget widget) => UIRoot.Current.UIToScreen(widget.SceneRect.Center);

    protected T Show<T>(T widget) where T : Widget
    {
        UIRoot.Current.Add(widget);
        Host.Step();
        return widget;
    }

    /// <summary>The colours drawn at some UI points.</summary>
    protected SKColor[] Pixels(params (float X, float Y)[] points)
    {
        using var picture = SKBitmap.Decode(Host.CaptureScreen());
        return [.. points.Select(at => Point(at.X, at.Y)).Select(at => picture.GetPixel((int)at.X, picture.Height - (int)at.Y))];
    }
}
