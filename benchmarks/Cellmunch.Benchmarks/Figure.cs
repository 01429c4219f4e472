using System.Globalization;

namespace Cellmunch.Benchmarks;

/// <summary>One measured value.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit)
{
    /// <summary>The value below which that share of the samples lies.</summary>
    public static double Percentile(IReadOnlyCollection<double> samples, double share) =>
        samples.Order().ElementAt((int)Math.Ceiling(share * samples.Count) - 1);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Name} {Value:0.##} {Unit}");
}
