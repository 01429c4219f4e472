using System.Globalization;
using System.Text.Json.Serialization;
using Cellmunch.Game.Backend;

namespace Cellmunch.Game.Clans.Emblem;

/// <summary>The parts that an emblem is made of. An emblem string is their indices, joined by dots.</summary>
public sealed class ClanEmblemDefinition
{
    [JsonConverter(typeof(JsonStringEnumConverter))]
    public enum SequenceEnum { herald, basis, color }

    public string path { get; set; } = "";

    /// <summary>Whether each index is available.</summary>
    public Dictionary<string, bool> herald { get; set; } = [];

    /// <inheritdoc cref="herald"/>
    public Dictionary<string, bool> basis { get; set; } = [];

    /// <summary>Red, green and blue of each index, 0 to 255.</summary>
    public Dictionary<string, List<int>> color { get; set; } = [];

    /// <summary>The order of the parts in an emblem string.</summary>
    public List<SequenceEnum> sequence { get; set; } = [];

    public string defaultEmblem => string.Join('.', sequence.Select(_ => "1"));

    /// <summary>Null when the string has the wrong number of parts; the indices themselves are not checked.</summary>
    public ClanEmblemIcons? ParceClanIconString(string? icon)
    {
        if (Split(icon) is not { } parts)
            return null;
        var icons = new ClanEmblemIcons();
        foreach (var (kind, index) in sequence.Zip(parts))
        {
            icons = kind switch
            {
                SequenceEnum.herald => icons with { fgIcon = "herald" + index },
                SequenceEnum.basis => icons with { borderIcon = "basis" + index, bgIcon = "color" + index },
                _ => icons with { bgColor = GetColorForIdx(index) },
            };
        }

        return icons;
    }

    public Color GetColorForIdx(string idx) => color.GetValueOrDefault(idx) is [var red, var green, var blue, ..]
        ? new Color(red / 255f, green / 255f, blue / 255f, 1)
        : Color.Black;

    /// <summary>The emblem itself when its shapes are known and its colour is a number, otherwise the default one.</summary>
    public string OrDefault(string? icon) =>
        Split(icon) is { } parts && sequence.Zip(parts, IsDrawable).All(isDrawable => isDrawable) ? icon! : defaultEmblem;

    /// <summary>Steps one part of an emblem to its next or previous available index; null for a malformed string.</summary>
    public string? GetNextIconPart(SequenceEnum part, string? sourceIcon, bool forward)
    {
        return Split(sourceIcon) is { } parts
            ? string.Join('.', sequence.Zip(parts, (kind, index) => kind == part ? Key(Step(Number(index) ?? 0)) : index))
            : null;

        int Step(int index) => part == SequenceEnum.color
            ? GetNextAvailableIdx(index, forward, color)
            : GetNextAvailableIdx(index, forward, part == SequenceEnum.herald ? herald : basis);
    }

    public static int GetNextAvailableIdx(int curIdx, bool forward, Dictionary<string, bool> table) =>
        NextIndex(curIdx, forward, table.Count, table.GetValueOrDefault);

    public static int GetNextAvailableIdx(int curIdx, bool forward, Dictionary<string, List<int>> table) =>
        NextIndex(curIdx, forward, table.Count, table.ContainsKey);

    public List<string> GetAvailableHeralds() => Available(herald);

    public List<string> GetAvailableBasis() => Available(basis);

    private static List<string> Available(Dictionary<string, bool> table) => [.. table.Keys.Where(index => table[index])];

    private static int NextIndex(int index, bool forward, int count, Func<string, bool> isAvailable)
    {
        var step = forward ? 1 : -1;
        if (count == 0)
            return index + step;
        var candidate = Wrap(index + step);
        for (var tried = 0; tried < count && !isAvailable(Key(candidate)); tried++)
            candidate = Wrap(candidate + step);
        return candidate;

        int Wrap(int value) => value > count ? 1 : value < 1 ? count : value;
    }

    private static string Key(int index) => index.ToString(CultureInfo.InvariantCulture);

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private bool IsDrawable(SequenceEnum kind, string index) => kind switch
    {
        SequenceEnum.herald => herald.ContainsKey(index),
        SequenceEnum.basis => basis.ContainsKey(index),
        _ => Number(index) is not null,
    };

    private string[]? Split(string? icon)
    {
        if (icon?.Split('.') is { } parts && parts.Length == sequence.Count)
            return parts;
        Log.Error("ParceClanIconString wrong format: " + AnswerText.ForLog(icon ?? ""));
        return null;
    }
}
