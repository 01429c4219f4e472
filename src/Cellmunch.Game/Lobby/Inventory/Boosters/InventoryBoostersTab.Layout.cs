/*
 * Builds the page of the boosters tab: the pockets on top, the shelf below them and a side panel
 * that either invites to browse or describes one booster. Layout only creates the widgets and
 * keeps them in fields; the other parts of the class fill them and switch between those that share
 * a place. The shelf icons and the purchase offers are made by field initialisers, so they exist
 * before Layout places them, while the pocket row starts empty and is filled from the model later.
 */
namespace Cellmunch.Game.Lobby.Inventory.Boosters;

public sealed partial class InventoryBoostersTab
{
    private const float ShelfWidth = 808;
    private const float PocketsHeight = 132;

    // Right of the title and the hint, the pockets scroll when they do not all fit.
    private const float PocketsStart = 212;
    private const float PocketsEnd = 12;

    /// <summary>
    /// One icon for each place on a page, reused when the page turns; SetupBoosterContainer hides
    /// those that have no booster.
    /// </summary>
    private readonly List<InventoryWindowBooster> boosters =
        [.. Enumerable.Range(0, _onPage).Select(_ => new InventoryWindowBooster())];
    /// <summary>
    /// Amounts sold by one tap; the price shown is the amount times the booster's unit price.
    /// </summary>
    private readonly List<Offer> _buyButtons = [Offer.Of(1), Offer.Of(10), Offer.Of(100)];

    private Stack slotsGrid = null!;
    /// <summary>
    /// The three parts that HandleLoading shows or hides together; the spinner and the carried
    /// picture stay outside, so hiding these parts leaves them alone.
    /// </summary>
    private List<Widget> _mainDiv = null!;
    private Widget _loadingDiv = null!, _browseDiv = null!, _infoDiv = null!, _emptyShelf = null!;
    private Button _swipeLeft = null!, _swipeRight = null!, _buttonBack = null!, _buttonTake = null!;
    private Label _pocketsHint = null!, _pageLabel = null!, _notOnSale = null!;
    private Label _infoTitle = null!, _infoDesc = null!, _infoCount = null!;
    private Picture _infoSprite = null!;
    private Image carried = null!;
    private CellPortrait portrait = null!;

    protected override Widget Layout()
    {
        _mainDiv =
        [
            Pockets().Sized(ShelfWidth, PocketsHeight).Dock(Anchor.TopLeft),
            Shelf().Sized(ShelfWidth, 0).Dock(Anchor.Left).FillY(PocketsHeight + 8),
            Ui.Well().Fill(ShelfWidth + 12, 0, 0, 0).Add(_browseDiv = Browsing(), _infoDiv = Info()),
        ];
        // The carried picture is added last, to lie over the rest of the page.
        return Ui.Group([.. _mainDiv, _loadingDiv = Ui.Spinner(96), carried = new Image().Sized(96).Rotated(8).Hidden()]);
    }

    private Box Shelf() => Ui.Well().Add(
        new Grid(7, 113, 110).Dock(Anchor.Top, 0, 8).Add(boosters.Select((icon, i) => Embed(icon).Named($"{i:00}"))),
        _emptyShelf = Ui.EmptyState("icon_booster", "[inventory_boosters_empty]"));

    private Box Pockets() => new Box(Palette.Line, 18) { BottomColor = Color.Lerp(Palette.Line, Palette.Panel, 0.6f) }.Add(
        Ui.Outlined("[inventory_boosters_pockets]", 26).AlignLeft().Sized(180, 36).Dock(Anchor.TopLeft, 20, 14),
        _pocketsHint = Ui.Paragraph("", 18).AlignLeft().Sized(180, 72).Dock(Anchor.BottomLeft, 20, 10),
        new ScrollView(Axis.Horizontal, slotsGrid = Ui.Row(10)) { HugsContent = true }
            .Sized(0, PocketsHeight - 4).Dock(Anchor.Right).FillX(PocketsStart, PocketsEnd));

    private Widget Browsing() => Ui.Group(
        new Widget().Pin(Anchor.Top, 0, 130).Add(Ui.Rays(250), Embed(out portrait).Scaled(0.55f).Bobbing(4)),
        Ui.Text("[inventory_boosters_pick]", 26).Sized(288, 36).Dock(Anchor.Top, 0, 250),
        Ui.Paragraph("[inventory_boosters_pick_hint]", 19).Sized(280, 100).Dock(Anchor.Top, 0, 288),
        _swipeLeft = Ui.IconButton(Tone.Blue, "icon_arrow_left", 64).Dock(Anchor.BottomLeft, 16, 16),
        _pageLabel = Ui.Text("", 26).Sized(140, 64).Dock(Anchor.Bottom, 0, 16),
        _swipeRight = Ui.IconButton(Tone.Blue, "icon_arrow_right", 64).Dock(Anchor.BottomRight, 16, 16));

    private Widget Info() => Ui.Group(
        new Widget().Pin(Anchor.Top, 0, 90).Add(Ui.Rays(176), _infoSprite = new Picture(124).Bobbing(3)),
        _buttonBack = Ui.IconButton(Tone.Slate, "icon_close", 46).Dock(Anchor.TopRight, 12, 12).Set(back => back.GoesBack = true),
        _infoTitle = Ui.Text("", 27).Sized(296, 36).Dock(Anchor.Top, 0, 164),
        _infoDesc = Ui.Paragraph("", 18).Sized(292, 78).Dock(Anchor.Top, 0, 200),
        Ui.Row(8, Ui.Note("[inventory_boosters_owned]"), _infoCount = Ui.Text("", 22).Tinted(Palette.Gold))
            .Dock(Anchor.Top, 0, 280),
        Ui.Row(6, _buyButtons.Select(offer => offer.Button)).Dock(Anchor.Bottom, 0, 88),
        _notOnSale = Ui.Note("[inventory_boosters_not_on_sale]").Sized(292, 78).Dock(Anchor.Bottom, 0, 88),
        _buttonTake = Ui.Button(Tone.Green, "[inventory_boosters_take]", 300, 66).Dock(Anchor.Bottom, 0, 12))
        .Set(panel => panel.IsLayer = true);

    /// <summary>
    /// Keeps a button with its amount and price tag, so that one loop can wire the offers and
    /// another can reprice them.
    /// </summary>
    private sealed record Offer(int Amount, Button Button, PriceTag Price)
    {
        public static Offer Of(int amount)
        {
            // Made first because the button's content holds it, and kept in the record so that
            // UpdateInfo can fill it.
            var price = new PriceTag(18);
            var button = Ui.Button(Tone.Blue, 96, 78, Ui.Column(0, Ui.Outlined($"+{amount}", 23), price));
            return new(amount, button.Named($"buy{amount}").Set(buy => buy.Spends = true), price);
        }
    }
}
