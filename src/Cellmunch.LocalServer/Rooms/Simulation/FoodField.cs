using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>The arena's food, kept in a grid so that a cell or a view looks only at the squares it touches.</summary>
internal sealed class FoodField
{
    private const int SquareSize = 200;

    private readonly int side;
    private readonly List<Food>[] squares;

    public FoodField(int arenaSize)
    {
        side = arenaSize / SquareSize + 1;
        squares = [.. Enumerable.Range(0, side * side).Select(_ => new List<Food>())];
    }

    public int Count { get; private set; }

    public void Add(Food food)
    {
        SquareAt(food.Position).Add(food);
        Count++;
    }

    public void Remove(Food food)
    {
        if (SquareAt(food.Position).Remove(food))
            Count--;
    }

    /// <summary>Adds to <paramref name="found"/> the food of every square that the box around a point touches.</summary>
    public void Collect(Vector2 centre, Vector2 halfSize, List<Food> found)
    {
        var (left, right) = (Index(centre.X - halfSize.X), Index(centre.X + halfSize.X));
        var (bottom, top) = (Index(centre.Y - halfSize.Y), Index(centre.Y + halfSize.Y));
        for (var y = bottom; y <= top; y++)
        {
            for (var x = left; x <= right; x++)
                found.AddRange(squares[y * side + x]);
        }
    }

    private List<Food> SquareAt(Vector2 point) => squares[Index(point.Y) * side + Index(point.X)];

    private int Index(float coordinate) => Math.Clamp((int)(coordinate / SquareSize), 0, side - 1);
}
