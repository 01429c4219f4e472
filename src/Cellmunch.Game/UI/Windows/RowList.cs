namespace Cellmunch.Game.UI.Windows;

/// <summary>The pooled, injected rows of a list, kept under one stack or grid.</summary>
public sealed class RowList<T>(Widget container) where T : View, new()
{
    private readonly List<T> rows = [];

    public IReadOnlyList<T> Rows => rows;

    /// <summary>Appends a row, which may be a used one: set up everything that it shows.</summary>
    public T Add()
    {
        rows.Add(Utils.SpawnGameObject<T>(View.TemplateOf<T>(), container, usePool: true));
        return rows[^1];
    }

    /// <summary>Replaces the rows with one for each item.</summary>
    public void Show<TItem>(IEnumerable<TItem> items, Action<T, TItem> setUp)
    {
        Clear();
        foreach (var item in items)
            setUp(Add(), item);
    }

    public void Clear()
    {
        foreach (var row in rows)
        {
            (row as BaseWidget)?.Hide();
            App.Current.Pools.Recycle(row.Root);
        }
        rows.Clear();
    }
}
