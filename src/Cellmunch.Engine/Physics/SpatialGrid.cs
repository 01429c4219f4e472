namespace Cellmunch.Engine.Physics;

/// <summary>
/// Finds the circles near a place without looking at the rest. It is refilled whenever they have moved, and allocates
/// nothing once it has grown to its working size.
/// </summary>
public sealed class SpatialGrid<T>(float squareSide)
{
    // The plane is folded onto this many squares each way, so any coordinate and any radius cost a bounded time.
    private const int Span = 32;

    private readonly List<int>?[] squares = new List<int>?[Span * Span];
    private readonly List<(T Item, Vector2 Center, float Radius)> circles = [];
    private readonly List<int> found = [];

    public void Clear()
    {
        circles.Clear();
        foreach (var square in squares)
            square?.Clear();
    }

    public void Add(T item, Vector2 center, float radius)
    {
        var (columns, rows) = (Cover(center.X, radius), Cover(center.Y, radius));
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < columns.Count; x++)
                (squares[Index(columns.First + x, rows.First + y)] ??= []).Add(circles.Count);
        }
        circles.Add((item, center, radius));
    }

    /// <summary>Replaces the contents of a list by the items that touch a circle, in the order of adding.</summary>
    public void Query(Vector2 center, float radius, List<T> touching)
    {
        found.Clear();
        var (columns, rows) = (Cover(center.X, radius), Cover(center.Y, radius));
        for (var y = 0; y < rows.Count; y++)
        {
            for (var x = 0; x < columns.Count; x++)
                Collect(squares[Index(columns.First + x, rows.First + y)], center, radius);
        }
        found.Sort();
        touching.Clear();
        for (var i = 0; i < found.Count; i++)
        {
            if (i == 0 || found[i] != found[i - 1])
                touching.Add(circles[found[i]].Item);
        }
    }

    private static int Index(int column, int row) => (row & (Span - 1)) * Span + (column & (Span - 1));

    private (int First, int Count) Cover(float middle, float radius)
    {
        var first = MathF.Floor((middle - radius) / squareSide);
        return ((int)first, (int)Math.Min(MathF.Floor((middle + radius) / squareSide) - first + 1, Span));
    }

    // In doubles, where the square of a tiny distance does not vanish to 0, so that the answer agrees with the squares.
    private static bool Touch(Vector2 a, float radiusA, Vector2 b, float radiusB)
    {
        var (dx, dy) = ((double)a.X - b.X, (double)a.Y - b.Y);
        return Math.Sqrt(dx * dx + dy * dy) <= (double)radiusA + radiusB;
    }

    private void Collect(List<int>? square, Vector2 center, float radius)
    {
        if (square is null)
            return;
        foreach (var index in square)
        {
            var circle = circles[index];
            if (Touch(center, radius, circle.Center, circle.Radius))
                found.Add(index);
        }
    }
}
