namespace Cellmunch.Engine.Widgets;

/// <summary>
/// Centres its active children in equal cells, row by row from the upper left, and is as large as the cells in use.
/// </summary>
public class Grid(int columns, float cellWidth, float cellHeight) : Widget
{
    private int count;

    public int Columns { get; set; } = columns;

    /// <summary>Keeps the width of a full row however few children there are, so that they start at the left.</summary>
    public bool KeepsWidth { get; set; } = true;

    /// <summary>Lays the children out now; otherwise it happens at the end of the frame.</summary>
    public void Reposition()
    {
        count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is not Widget { IsActive: true } child)
                continue;
            var (row, column) = Math.DivRem(count++, Columns);
            child.Pin(Anchor.TopLeft, (column + 0.5f) * cellWidth, (row + 0.5f) * cellHeight);
        }
    }

    internal override void Tick(float seconds) => Reposition();

    protected override Vector2 Measure(Vector2 room) =>
        new((KeepsWidth ? Columns : Math.Min(count, Columns)) * cellWidth, (count + Columns - 1) / Columns * cellHeight);
}
