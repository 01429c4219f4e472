namespace Cellmunch.Game.UI.Kit;

public static partial class Ui
{
    /// <summary>A glossy button with a caption, and an icon before it if one is named.</summary>
    public static Button Button(Tone tone, string caption, float width = 220, float height = 68, string? icon = null)
    {
        var iconSize = icon is null ? 0 : height * 0.6f;
        var label = Outlined(caption, MathF.Round(Math.Max(18, height * 0.38f))).Hugging(width - 32 - iconSize * 1.25f);
        return Button(tone, width, height, icon is null ? label : Row(8, Icon(icon, iconSize), label))
            .Set(button => button.Caption = label);
    }

    /// <summary>A glossy button around any face.</summary>
    public static Button Button(Tone tone, float width, float height, Widget face) =>
        new Button().Sized(width, height).Add(Gloss(tone, width, height).Fill(), face.At(0, LipHeight / 2));

    public static Button IconButton(Tone tone, string icon, float size = 68) =>
        Button(tone, size, size, Icon(icon, size * 0.62f)).Named(icon);

    /// <summary>
    /// A button that reads "caption, currency, amount"; the caption may be empty. The amount is what the button costs,
    /// and so it spends, unless it is a reward that the button brings.
    /// </summary>
    public static Button PriceButton(
        Tone tone, string caption, out PriceTag price, float width = 260, float height = 72, bool isReward = false)
    {
        var size = MathF.Round(Math.Max(18, height * 0.36f));
        var label = Outlined(caption, size).Hugging(width - 44 - size * 3.6f);
        label.SetActive(caption.Length > 0);
        return Button(tone, width, height, Row(10, label, price = new PriceTag(size)))
            .Set(button => (button.Caption, button.Spends) = (label, !isReward));
    }

    public static Button CloseButton() => new Button("Close") { GoesBack = true }.Sized(60).Add(Disc(Tone.Red, 60), Icon("icon_close", 32));

    /// <summary>A panel with a picture over a caption, as around the lobby's portrait.</summary>
    public static Button Tile(Widget picture, string caption, float width = 140, float height = 102)
    {
        var label = Text(caption, 18).Sized(width - 12, 26).Dock(Anchor.Bottom, 0, 7);
        return new Button { Caption = label }.Sized(width, height).Add(Panel().Fill(), picture.At(0, 13), label);
    }

    /// <summary>One of a row of tabs; its window sets <see cref="Toggle.Value"/> on the open one.</summary>
    public static Toggle Tab(string caption, float width = 200, float height = 54)
    {
        var label = Text(caption).Tinted(Palette.Dim).Fill(10, 0, 10, 0);
        var open = Gloss(Tone.Blue, width, height).Add(Outlined(caption, 22).Fill(10, 0, 10, LipHeight));
        return new Toggle(open, Well(16).Fill(0, 2, 0, 2).Add(label)) { FlipsOnClick = false, Caption = label }
            .Sized(width, height);
    }

    public static Toggle Checkbox(float size = 44) =>
        new Toggle(Icon("checkbox_checked", size), Icon("checkbox_empty", size)).Sized(size);

    public static InputField Input(string placeholder, int maxLength, float width, float height = 58)
    {
        var frame = Well(16).Bordered(Palette.Line, 2);
        var field =
            new InputField(frame, Text("", 24), Note(placeholder, 22).Set(hint => hint.Alpha = 0.6f)) { MaxLength = maxLength };
        field.FocusChanged += focused => frame.Bordered(focused ? Tone.Blue.Top : Palette.Line, focused ? 3 : 2);
        return field.Sized(width, height);
    }

    /// <summary>Previous, page number, next.</summary>
    public static Stack Pager(out Button previous, out Label page, out Button next, float size = 52) => Row(
        10,
        previous = IconButton(Tone.Blue, "icon_arrow_left", size),
        page = Text("", 22).Sized(96, size),
        next = IconButton(Tone.Blue, "icon_arrow_right", size));
}
