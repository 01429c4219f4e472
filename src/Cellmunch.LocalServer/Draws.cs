namespace Cellmunch.LocalServer;

public static class Draws
{
    /// <summary>One of the items, each as likely as its share of the total weight.</summary>
    public static T Pick<T>(this Random random, IReadOnlyCollection<T> items, Func<T, int> weight)
    {
        var left = random.Next(items.Sum(weight));
        return items.First(item => (left -= weight(item)) < 0);
    }

    /// <summary>One of the items, all equally likely.</summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];
}
