using Cellmunch.Engine.Graphics;
using Cellmunch.Engine.Scene;
using SkiaSharp;

namespace Cellmunch.Engine.Widgets;

/// <summary>
/// The top of the UI. It covers the screen and is at least <see cref="DesignSize"/> units large whatever the
/// screen's size and shape; UI positions count from its centre.
/// </summary>
public sealed class UIRoot : Widget, IRenderLayer
{
    public static readonly Vector2 DesignSize = new(1280, 720);

    private readonly App app = App.Current;
    private readonly Painter painter = new();

    /// <summary>Use <see cref="Current"/>: an application has one root.</summary>
    public UIRoot()
        : base("UI Root")
    {
        Pointer = new PointerRouter(this, app.Input);
        app.Layers.Add(this);
        app.Scene.FrameBeginning += Pointer.Dispatch;
        app.Scene.FrameEnded += () => TickTree(this, app.Time.Delta);
        app.Scene.Add(this);
    }

    public static UIRoot Current => App.Current.State<UIRoot>();

    public PointerRouter Pointer { get; }

    /// <summary>
    /// Units at the top of the screen, over and above <see cref="DesignSize"/>, that the root keeps room for whatever
    /// the screen's shape, so that something can be shown there without covering a layout made for the design size.
    /// </summary>
    public float ReservedTop { get; set; }

    /// <summary>
    /// Whether what is shown in <see cref="ReservedTop"/> just now must not be covered: what is laid over the app at the
    /// top of the screen then rests below it.
    /// </summary>
    public bool KeepsReservedTopInSight { get; set; }

    public float PixelsPerUnit =>
        Math.Min(app.Screen.Width / DesignSize.X, app.Screen.Height / (DesignSize.Y + ReservedTop));

    int IRenderLayer.Order => 100;

    public Vector2 ScreenToUI(Vector2 screenPoint) => (screenPoint - app.Screen.Size / 2) / PixelsPerUnit;

    public Vector2 UIToScreen(Vector2 uiPoint) => uiPoint * PixelsPerUnit + app.Screen.Size / 2;

    /// <summary>The topmost widget that stops the pointer at a UI point.</summary>
    public Widget? HitTest(Vector2 uiPoint) => HitTest(this, uiPoint);

    void IRenderLayer.Draw(SKCanvas canvas, Screen screen)
    {
        var toPixels = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(screen.Size / 2);
        painter.Canvas = canvas;
        DrawTree(this, toPixels, 1, false);
    }

    protected override Vector2 Measure(Vector2 room) => app.Screen.Size / PixelsPerUnit;

    protected override void OnDestroyed() => painter.Dispose();

    private static void TickTree(SceneObject node, float seconds)
    {
        if (!node.IsActive)
            return;
        for (var i = 0; i < node.Children.Count; i++)
            TickTree(node.Children[i], seconds);
        (node as Widget)?.Tick(seconds);
    }

    private static Widget? HitTest(SceneObject node, Vector2 pointInParent)
    {
        if (!node.IsActive || !Matrix3x2.Invert(node.LocalMatrix, out var inverse))
            return null;
        var point = Vector2.Transform(pointInParent, inverse);
        var widget = node as Widget;
        var inside = widget?.LocalRect.Contains(point) ?? false;
        if (widget is { ClipsChildren: true } && !inside)
            return null;
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (HitTest(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && widget!.BlocksPointer ? widget : null;
    }

    private void DrawTree(SceneObject node, Matrix3x2 parentToPixels, float alpha, bool grey)
    {
        var widget = node as Widget;
        alpha *= widget?.Alpha ?? 1;
        grey |= widget?.Greyscale ?? false;
        if (!node.IsActive || alpha < 1 / 255f)
            return;

        var toPixels = node.LocalMatrix * parentToPixels;
        if (widget is Button { Swell: not 1 } button)
            toPixels = Matrix3x2.CreateScale(button.Swell, button.LocalRect.Center) * toPixels;
        painter.Aim(toPixels, alpha, grey);
        widget?.Draw(painter);
        if (node.Children.Count == 0)
            return;

        var clips = widget is { ClipsChildren: true };
        if (clips)
            painter.PushClip(widget!.LocalRect);
        for (var i = 0; i < node.Children.Count; i++)
            DrawTree(node.Children[i], toPixels, alpha, grey);
        if (clips)
            painter.PopClip();
        painter.Aim(toPixels, alpha, grey);
        widget?.DrawOverlay(painter);
    }
}
