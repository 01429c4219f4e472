/*
 * Builds the card of one tie and keeps the widgets that the rest of the class works with. The
 * lower half has two contents: bottomPartSprite with the title, boosters, cost and button, and
 * firstTieHelpGO with a hint. Layout hides neither, nor the lock, arrow or worn mark, so their
 * visibility has to be set before the card reads properly.
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

public sealed partial class TieWindowItem
{
    private const string buttonWearLocalizationKey = "[inventory_window_wear]";
    private const string buttonCollectLocalizationKey = "[inventory_ties_collect]";

    private RowList<TieBoosterItem> gridBoosters = null!;
    private RowList<TieWalletItem> gridWallets = null!;
    private Widget upPartSprite = null!, bottomPartSprite = null!, boostersDiv = null!, walletsGrid = null!;
    private Widget firstTieHelpGO = null!, nextTieArrowGO = null!, gearedLableGO = null!, lockedSpriteGO = null!;
    private Picture image = null!;
    private Label title = null!, description = null!;
    /// <summary>
    /// Carries two faces, green for wearing and slate for collecting. With FlipsOnClick off, a
    /// press only calls OnPressGear, and the face changes when code sets the value.
    /// </summary>
    private Toggle gearButton = null!;

    protected override Widget Layout()
    {
        // This container and walletsGrid are each used twice: a row list fills them, and the card
        // below places them. They have to be the same objects, or the rows would land in a
        // container that is not on the card.
        var boostersGrid = Ui.Row(10);
        (gridBoosters, gridWallets) = (new(boostersGrid), new(walletsGrid = Ui.Column(2)));
        return Ui.Card().Sized(198, 462).Add(
            upPartSprite = new Box(Palette.Line, 14) { BottomColor = Palette.Panel }
                .Sized(186, 136).Dock(Anchor.Top, 0, 6),
            image = new Picture(120).Dock(Anchor.Top, 0, 14),
            lockedSpriteGO = Ui.Icon("icon_lock", 32).Dock(Anchor.TopLeft, 12, 12),
            bottomPartSprite = Ui.Group(
                title = Ui.Text("", 20).Sized(186, 28).Dock(Anchor.Top, 0, 140),
                description = Ui.Paragraph("", 16).Sized(180, 68).Dock(Anchor.Top, 0, 166),
                boostersDiv = Ui.Well(14).Sized(178, 86).Dock(Anchor.Top, 0, 236).Add(
                    Ui.Note("[inventory_ties_grants]", 16).Sized(170, 24).Dock(Anchor.Top, 0, 4),
                    boostersGrid.Dock(Anchor.Bottom, 0, 7)),
                walletsGrid.Pin(Anchor.Top, 0, 361),
                gearButton = new Toggle(
                    Face(Tone.Green, buttonWearLocalizationKey), Face(Tone.Slate, buttonCollectLocalizationKey))
                { FlipsOnClick = false }.Sized(178, 52).Dock(Anchor.Bottom, 0, 10).Set(button => button.OnClicked(OnPressGear))),
            firstTieHelpGO = Ui.Well(14).Fill(10, 236, 10, 10).Add(
                Ui.Icon("icon_chest", 72).Dock(Anchor.Top, 0, 14),
                Ui.Paragraph("[inventory_ties_first_help]", 17).Fill(8, 88, 8, 8)),
            gearedLableGO = Ui.Group(Ui.Highlight(), Marks.Worn().Dock(Anchor.Bottom, 0, 14)),
            nextTieArrowGO = Ui.Icon("icon_arrow_right", 34).Tinted(Palette.Gold).Pin(Anchor.TopRight, 2, 74));
    }

    /// <summary>
    /// The size matches the 178 by 52 of the toggle that uses these faces, so change both together.
    /// The caption keeps 10 units free at the sides and 5 at the bottom.
    /// </summary>
    private static Widget Face(Tone tone, string caption) =>
        Ui.Gloss(tone, 178, 52).Add(Ui.Outlined(caption, 20).Fill(10, 0, 10, 5));
}
