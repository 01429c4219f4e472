using Cellmunch.Harness.Arenas;

namespace Cellmunch.Benchmarks;

/// <summary>A packed arena, as a room would report it: named, dressed cells that circle and eat regrowing food.</summary>
/// <param name="largest">The size of the largest rival; the smallest is a third of it.</param>
/// <param name="nameLength">The length of every rival's name; 0 gives short ones.</param>
internal sealed class Crowd(int foodCount, int cellCount, int largest = 100, int nameLength = 0)
{
    public const int OwnId = 1;
    public const double TickSeconds = 0.05;

    private const int OwnSize = 120;
    private const float Orbit = 70;

    // Inside what the camera shows round a cell of the own size, wherever that is on its orbit.
    private static readonly Vector2 Extent = new(2200, 1120);
    private static readonly Vector2 Middle = new(StagedArena.Side / 2f);

    private readonly Random random = new(1);
    private readonly Queue<int> food = new();
    private readonly List<StagedCell> cells = [];
    private int nextFoodId = 10_000;
    private int ticks;

    /// <summary>The next world update; the first one brings everything.</summary>
    public byte[] Tick()
    {
        var update = new WorldUpdate();
        while (cells.Count < cellCount)
            cells.Add(NewCell(cells.Count + 1));
        for (var bites = food.Count / 200; bites > 0; bites--)
            update.Eat(random.Next(cellCount) + 1, food.Dequeue());
        while (food.Count < foodCount)
        {
            var place = Anywhere();
            update.Food(nextFoodId, place.X, place.Y);
            food.Enqueue(nextFoodId++);
        }
        foreach (var cell in cells)
        {
            var (sin, cos) = MathF.SinCos(cell.Id + ticks * (cell.Id % 2 == 0 ? 0.12f : -0.09f));
            var place = cell.Position + new Vector2(cos, sin) * Orbit;
            update.Cell(cell with { Position = place, Size = cell.Size + ticks / 10 % 3 });
        }
        ticks++;
        return update.ToFrame();
    }

    // Each one of its own, so that no two share a baked line.
    private string LongName(int id) =>
        string.Concat($"Player {id} ", string.Concat(Enumerable.Repeat("Longname ", nameLength / 9 + 1)))[..nameLength];

    private int RivalSize() => random.Next(largest / 3, largest);

    private Vector2 Anywhere() => Middle + Extent * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f);

    private StagedCell NewCell(int id) => new(id, id == OwnId ? Middle : Anywhere(), id == OwnId ? OwnSize : RivalSize())
    {
        Name = nameLength == 0 ? $"Player {id}" : LongName(id),
        Color = id,
        Avatar = id % 16,
        Hat = id % 3 == 0 ? id % 10 + 1 : 0,
        Tie = id % 4 == 0 ? id % 6 + 1 : 0,
        Vip = id % 9 == 0,
        Boosters = id % 10 == 0 ? [27] : id % 10 == 5 ? [8] : [],
    };
}
