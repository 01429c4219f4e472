namespace Cellmunch.Game.Clans;

/// <summary>Pieces that the clan layouts share. Each big window is a side panel with its content to the right.</summary>
internal static class ClanUi
{
    public const float SideWidth = 270;
    public const float TabsHeight = 64;

    public const string FameIcon = "clan_fame";
    public const string WarIcon = "clan_swords";
    public const string PointsIcon = "icon_kills";

    /// <summary>The room to the right of the side panel.</summary>
    public static Widget Beside(params IEnumerable<SceneObject> content) =>
        new Widget().Fill(SideWidth + 20, 0, 0, 0).Add(content);

    public static Box SidePanel() =>
        new Box(Color.Lerp(Palette.Well, Tone.Violet.Bottom, 0.45f), 18) { BottomColor = Palette.Well }
            .Sized(SideWidth, 0).Dock(Anchor.Left).FillY();

    /// <summary>The side panel of a player without a clan: what a clan is good for.</summary>
    public static Box Pitch(string title, string text) => SidePanel().Add(
        Ui.Rays(250).Pin(Anchor.Top, 0, 124),
        Crest(3, 2, Tone.Teal).Sized(104).Pin(Anchor.Top, -74, 140).Rotated(14),
        Crest(6, 3, Tone.Red).Sized(104).Pin(Anchor.Top, 74, 140).Rotated(-14),
        Crest(1, 1, Tone.Violet).Sized(150).Pin(Anchor.Top, 0, 116).Bobbing(4),
        Ui.Outlined(title, 26).Sized(246, 36).Dock(Anchor.Top, 0, 220),
        Ui.Paragraph(text, 19).Sized(238, 130).Dock(Anchor.Top, 0, 258));

    /// <summary>A button whose caption ends in its price, with the currency's icon after it; it spends.</summary>
    public static Button CostButton(Tone tone, string currencyIcon, out Label caption, float width, float height)
    {
        var label = caption = Ui.Outlined("", MathF.Round(height * 0.36f)).Hugging(width - 30 - height / 2);
        return Ui.Button(tone, width, height, Ui.Row(6, label, Ui.Icon(currencyIcon, height / 2)))
            .Set(button => (button.Caption, button.Spends) = (label, true));
    }

    /// <summary>An icon and a number, as in a list row.</summary>
    public static Widget Figure(string icon, out Label value, float width = 104) => new Widget().Sized(width, 34).Add(
        Ui.Icon(icon, 32).Dock(Anchor.Left),
        value = Ui.Text("", 20).AlignLeft().Fill(38, 0, 0, 0));

    /// <summary>A card with an icon, and a value under its caption.</summary>
    public static Widget Stat(string icon, string caption, out Label value, float width) => Ui.Card(14).Sized(width, 58).Add(
        Ui.Icon(icon, 42).Dock(Anchor.Left, 10),
        Ui.Note(caption, 16).AlignLeft().Fill(62, 5, 8, 31),
        value = Ui.Text("", 22).AlignLeft().Fill(62, 24, 8, 4));

    public static Stack Mark(string icon, string text, Color color, float textWidth = 190) =>
        Ui.Row(8, Ui.Icon(icon, 30), Ui.Text(text, 20).Tinted(color).Hugging(textWidth));

    private static Widget Crest(int herald, int basis, Tone tone) => new Widget().Add(
        new Image($"color{basis}").Tinted(tone.Bottom).Fill(),
        new Image($"basis{basis}").Fill(),
        new Image($"herald{herald}").Fill());
}
