namespace Cellmunch.Game.UI.Kit;

/// <summary>
/// The pieces that every layout is built from. A text given here that starts with "[" is a key and is translated;
/// whatever code assigns to a label later is shown literally. Give a label a size, so that it can shrink to fit.
/// </summary>
public static partial class Ui
{
    public static Label Text(string text = "", float size = 22)
    {
        var label = new Label(text) { FontSize = size, Color = Palette.Text };
        return text.StartsWith('[') ? label.With(new TranslatableText(text)) : label;
    }

    /// <summary>Text with an ink outline, for glossy surfaces and pictures.</summary>
    public static Label Outlined(string text = "", float size = 24) =>
        Text(text, size).Set(label => (label.OutlineColor, label.OutlineWidth) = (Palette.Ink, Math.Max(2, size / 11)));

    /// <summary>Text of lesser weight.</summary>
    public static Label Note(string text = "", float size = 20) =>
        Text(text, size).Tinted(Palette.Dim).Set(label => label.Weight = FontWeight.Bold);

    /// <summary>A note that wraps.</summary>
    public static Label Paragraph(string text = "", float size = 22) => Note(text, size).Wrapped();

    public static Label Wrapped(this Label label) => label.Set(it => it.Wrap = true);

    public static Label AlignLeft(this Label label) => label.Set(it => it.Align = TextAlign.Left);

    public static Label AlignRight(this Label label) => label.Set(it => it.Align = TextAlign.Right);

    /// <summary>As wide as its text, up to a limit: for a label in a row.</summary>
    public static Label Hugging(this Label label, float maxWidth) => label.Sized(maxWidth, 0).Set(it => it.HugsText = true);
}
