using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>A rectangle of a texture.</summary>
public sealed class Sprite
{
    /// <summary>A sprite over a whole texture.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = 1)
        : this("", texture, SKRect.Create(texture.Width, texture.Height), pixelsPerUnit, default)
    {
    }

    internal Sprite(string name, Texture texture, SKRect source, float pixelsPerUnit, Insets border) =>
        (Name, Texture, Source, PixelsPerUnit, Border) = (name, texture, source, pixelsPerUnit, border);

    public string Name { get; }

    public Texture Texture { get; }

    public float PixelsPerUnit { get; }

    /// <summary>The native size in units.</summary>
    public Vector2 Size => new Vector2(Source.Width, Source.Height) / PixelsPerUnit;

    /// <summary>The point that a sprite renderer puts on its object, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>The edges, in pixels, that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; }

    /// <summary>In the texture's pixels, y from the top.</summary>
    internal SKRect Source { get; }
}

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom);
