namespace Cellmunch.Game.Lobby.Inventory;

/// <summary>The small signs that the inventory's cards share.</summary>
internal static class Marks
{
    /// <summary>Stands where a card's button would be.</summary>
    public static Stack Status(string icon, string text, Color color) =>
        Ui.Row(6, Ui.Icon(icon, 28), Ui.Text(text, 19).Tinted(color)).Sized(0, 44);

    public static Stack Worn() => Status("icon_check", "[inventory_window_worn]", Palette.Gold);

    public static string LevelText(this LocalizationStorage texts, int level) =>
        texts.Translate("[inventoryWindow_bonusLevel]").Replace("#n", $"{level}");
}
