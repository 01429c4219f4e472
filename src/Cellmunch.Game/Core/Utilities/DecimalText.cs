using System.Globalization;

namespace Cellmunch.Game.Core.Utilities;

/// <summary>Numbers that travel or are stored as text, whatever the device's culture.</summary>
public static class DecimalText
{
    public static bool TryParse(string? text, out double value) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);

    public static double ParseOrZero(string? text) => TryParse(text, out var value) ? value : 0;

    public static string Of<T>(T number) where T : IFormattable => number.ToString(null, CultureInfo.InvariantCulture);
}
