using System.Globalization;
using SkiaSharp;

namespace Cellmunch.Engine.Graphics;

/// <summary>How the lines of a text line up.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Everything that decides how a text is broken into lines. A room of 0 on an axis sets no limit.</summary>
internal readonly record struct TextSettings(
    string Text, FontWeight Weight, float FontSize, float MinFontSize, bool Wrap, TextAlign Align, Vector2 Room);

/// <summary>A text fitted into a box: wrapped, then shrunk, then cut with an ellipsis.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.25f;

    // No label shows more, and a server or a paste may deliver far more.
    private const int LongestText = 2000;

    private readonly Font font;
    private readonly List<string> lines;

    public TextBlock(Font font, TextSettings settings)
    {
        (this.font, Settings) = (font, settings);
        var text = Printable(settings);
        var smallest = Math.Min(settings.MinFontSize, settings.FontSize);
        for (FontSize = settings.FontSize; ; FontSize = Math.Max(smallest, FontSize - Math.Max(1, MathF.Floor(FontSize / 16))))
        {
            lines = [.. text.Split('\n').SelectMany(paragraph => BreakEvenly(paragraph, mayBreakWords: FontSize <= smallest))];
            IsCut = lines.Count > MaxLines || !lines.TrueForAll(Fits);
            if (!IsCut || FontSize <= smallest)
                break;
        }
        if (IsCut)
            lines = [.. lines.Take(MaxLines).Select((line, i) => Shorten(line, i == MaxLines - 1 && lines.Count > MaxLines))];
        Size = new Vector2(lines.Max(font.Measure) * FontSize, lines.Count * LineHeight * FontSize);
        Blob = BuildBlob();
    }

    public TextSettings Settings { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    public bool IsCut { get; }

    /// <summary>The glyphs, from the block's upper-left corner with y pointing down; null for an empty text.</summary>
    public SKTextBlob? Blob { get; }

    public float LastBaseline => Baseline(lines.Count - 1);

    private int MaxLines =>
        Settings.Room.Y > 0 ? Math.Max(1, (int)(Settings.Room.Y / (LineHeight * FontSize) + 0.1f)) : int.MaxValue;

    public void Dispose() => Blob?.Dispose();

    private static string Printable(TextSettings settings)
    {
        var text = settings.Text.Length > LongestText ? settings.Text[..LongestText] : settings.Text;
        return string.Concat(text.EnumerateRunes().Select(rune =>
            rune.Value == '\n' || !System.Text.Rune.IsControl(rune) ? rune.ToString() : " "));
    }

    private bool Fits(string line) => Fits(line, Settings.Room.X);

    private bool Fits(string line, float width) => font.Fits(line, width, FontSize);

    // Capitals are centred in their line, which is what the eye takes for centred text.
    private float Baseline(int line) => (line * LineHeight + (LineHeight + font.CapHeight) / 2) * FontSize;

    /// <summary>Breaks at the least width that takes no more lines, so that no word is left alone on the last one.</summary>
    private List<string> BreakEvenly(string paragraph, bool mayBreakWords)
    {
        List<string> best = [.. BreakLines(paragraph, Settings.Room.X, mayBreakWords)];
        var (narrow, wide) = (Settings.Room.X / 2, Settings.Room.X);
        while (best.Count > 1 && best.Count <= MaxLines && wide - narrow > FontSize / 2)
        {
            var width = (narrow + wide) / 2;
            List<string> tried = [.. BreakLines(paragraph, width, mayBreakWords: false)];
            if (tried.Count == best.Count && tried.TrueForAll(line => Fits(line, width)))
                (best, wide) = (tried, width);
            else
                narrow = width;
        }
        return best;
    }

    private IEnumerable<string> BreakLines(string paragraph, float width, bool mayBreakWords)
    {
        while (Settings.Wrap && !Fits(paragraph, width))
        {
            var fitting = Math.Max(StringInfo.GetNextTextElementLength(paragraph), font.FittingLength(paragraph, "", width, FontSize));
            var end = fitting < paragraph.Length ? paragraph.LastIndexOf(' ', fitting) : -1;
            if (end <= 0 && (!mayBreakWords || fitting >= paragraph.Length))
                break;
            end = end > 0 ? end : fitting;
            yield return paragraph[..end];
            paragraph = paragraph[end..].TrimStart(' ');
        }
        yield return paragraph;
    }

    private string Shorten(string line, bool moreFollows) => moreFollows
        ? line[..font.FittingLength(line, Font.Ellipsis, Settings.Room.X, FontSize)].TrimEnd() + Font.Ellipsis
        : font.Shorten(line, Settings.Room.X, FontSize);

    private SKTextBlob? BuildBlob()
    {
        using var builder = new SKTextBlobBuilder();
        for (var i = 0; i < lines.Count; i++)
        {
            var slack = Size.X - font.Measure(lines[i]) * FontSize;
            font.AddLine(builder, lines[i], FontSize, new SKPoint(slack * (int)Settings.Align / 2, Baseline(i)));
        }
        return builder.Build();
    }
}
