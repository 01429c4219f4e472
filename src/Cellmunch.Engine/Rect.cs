namespace Cellmunch.Engine;

/// <summary>An upright rectangle given by its lower-left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public float Left => X;

    public float Right => X + Width;

    public float Bottom => Y;

    public float Top => Y + Height;

    public Vector2 Min => new(X, Y);

    public Vector2 Max => new(Right, Top);

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + Size / 2;

    public static Rect FromCorners(Vector2 a, Vector2 b)
    {
        var (min, size) = (Vector2.Min(a, b), Vector2.Abs(a - b));
        return new(min.X, min.Y, size.X, size.Y);
    }

    public static Rect Around(Vector2 center, Vector2 size) => FromCorners(center - size / 2, center + size / 2);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    /// <summary>Whether the other rectangle lies wholly within this one; edges may touch.</summary>
    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    public bool Overlaps(Rect other) => other.X < Right && other.Right > X && other.Y < Top && other.Top > Y;

    /// <summary>Moves every edge outwards by <paramref name="margin"/>, or inwards when it is negative.</summary>
    public Rect Inflate(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);
}
