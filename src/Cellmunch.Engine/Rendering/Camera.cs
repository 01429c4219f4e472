using Cellmunch.Engine.Scene;

namespace Cellmunch.Engine.Rendering;

/// <summary>An orthographic view of the world from its object's position. The world is drawn while a camera runs.</summary>
public sealed class Camera : Component
{
    /// <summary>Half the visible height, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => App.Screen.Height / (2 * OrthographicSize);

    public Rect ViewRect => Rect.Around(Owner.Position, App.Screen.Size / PixelsPerUnit);

    public Vector2 ScreenToWorld(Vector2 screenPoint) => Owner.Position + (screenPoint - App.Screen.Size / 2) / PixelsPerUnit;

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - Owner.Position) * PixelsPerUnit + App.Screen.Size / 2;

    protected override void OnWake() => App.State<WorldLayer>().Camera = this;
}
