namespace Cellmunch.Engine;

/// <summary>The drawing surface. Screen points are pixels from its lower-left corner.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public float Dpi { get; private set; } = 96;

    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height, float dpi = 96) =>
        (Width, Height, Dpi) = (Math.Max(1, width), Math.Max(1, height), dpi);
}
