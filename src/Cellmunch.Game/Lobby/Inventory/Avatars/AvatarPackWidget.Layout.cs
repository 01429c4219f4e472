/*
 * Builds the card of one avatar pack and sizes it to the number of avatars. Layout creates the
 * widgets that the other half of the class fills and switches, and wraps the grid in scrollItems,
 * through which the cells are added. FitTo is called on each show, before the cells are filled.
 */
namespace Cellmunch.Game.Lobby.Inventory.Avatars;

public sealed partial class AvatarPackWidget
{
    private const int AvatarsInColumn = 4;
    private const int itemBasewidth = 66;
    private const int itemWidth = 108;

    private RowList<AvatarInPackWidget> scrollItems = null!;
    private Grid avatarsGrid = null!;
    private Label packName = null!;
    private Widget packBlocker = null!, ownedMark = null!;
    private Button buyVIPButton = null!, buyPackButton = null!;
    private PriceTag packPrice = null!;

    protected override Widget Layout()
    {
        scrollItems = new(avatarsGrid = new Grid(1, itemWidth, 88));
        return Ui.Card().Sized(0, 462).Add(
            avatarsGrid.Dock(Anchor.Top, 0, 46),
            packBlocker = new Box(Palette.Ink.WithAlpha(0.35f), 18).Fill()
                .Add(Ui.Icon("icon_lock", 34).Dock(Anchor.TopRight, 6, 46)),
            packName = Ui.Text("", 21).Sized(0, 36).Dock(Anchor.Top, 0, 8).FillX(10, 10),
            ownedMark = Marks.Status("icon_check", "[inventory_avatars_owned]", Palette.Good).Dock(Anchor.Bottom, 0, 12),
            buyVIPButton = Ui.Button(Tone.Gold, "[vip_window_title]", 150, 52, "icon_crown").Dock(Anchor.Bottom, 0, 10),
            buyPackButton = Ui.PriceButton(Tone.Green, "", out packPrice, 150, 52).Dock(Anchor.Bottom, 0, 10));
    }

    private void FitTo(int avatars)
    {
        // Rounds up to whole columns: 9 avatars give (9 + 3) / 4 = 3 columns and a width of 66 +
        // 108 * 3 = 390. An empty pack still gets one column, 174 wide.
        avatarsGrid.Columns = Math.Max(1, (avatars + AvatarsInColumn - 1) / AvatarsInColumn);
        Root.Width = itemBasewidth + itemWidth * avatarsGrid.Columns;
    }
}
