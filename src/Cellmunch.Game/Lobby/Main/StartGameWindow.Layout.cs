/*
 * Builds the main screen: the portrait with wardrobe tiles around it, the strip of pockets, the
 * player's card, the wallet and the embedded side and bottom parts. The helper methods also assign
 * the fields that the rest of the class writes to, so each must run once within Layout. Layout
 * leaves two lists behind, one of what shrinks on tablets and one of the parts to show and hide
 * with the window.
 */
using Cellmunch.Game.Lobby.Inventory;

namespace Cellmunch.Game.Lobby.Main;

public sealed partial class StartGameWindow
{
    private const float SideMargin = 24;

    // The side columns hold tiles and chests this wide; the pockets scroll between them.
    private const float SideColumnWidth = 140;

    // Above and below the pockets, with room for the scroll bar.
    private const float PocketsHeight = 94;

    /// <summary>
    /// Read by OnWake, which scales each entry; only the portrait is in it.
    /// </summary>
    private List<Widget> tabletScalingObjects = null!;
    /// <summary>
    /// Embedded parts that OnShow shows and OnHide hides; a new part must be added here to follow
    /// the window.
    /// </summary>
    private List<BaseWidget> windowParts = null!;
    private CellPortrait portrait = null!;
    private Image vipSprite = null!, nameLockSprite = null!;
    /// <summary>
    /// Starts empty; CreateSlotsGrid adds a cell for each pocket.
    /// </summary>
    private Stack slotsGrid = null!;
    private Label nameLabel = null!, clanLabel = null!, coinsLabel = null!, diamondsLabel = null!;
    private Label expLabel = null!, curLevelLabel = null!;
    private ProgressBar expSlider = null!;
    private Button openVIPButton = null!, openInventoryButton = null!, openHatsButton = null!, openTiesButton = null!;
    private Button openAvatarsButton1 = null!, openAvatarsButton2 = null!;
    private Button openEditNameButton = null!, ratingWindowButton = null!, openUserInfoButton = null!;

    protected override Widget Layout()
    {
        // Built ahead of the page, which takes it from the list as its first child.
        tabletScalingObjects = [Portrait().At(0, 44)];
        var page = Ui.Page(
            tabletScalingObjects[0],
            openHatsButton = WardrobeTile("icon_hat", "[start_game_window_hats]").At(-250, 110),
            openTiesButton = WardrobeTile("icon_tie", "[start_game_window_ties]").At(-250, -18),
            openAvatarsButton2 = WardrobeTile("icon_avatars", "[start_game_window_avatars]").At(250, 110),
            openInventoryButton = WardrobeTile("icon_booster", "[start_game_window_boosters]").At(250, -18),
            new ScrollView(Axis.Horizontal, slotsGrid = Ui.Row(14)) { HugsContent = true, InsetWhenScrolling = 16 }
                .Sized(0, PocketsHeight).FillX(SideMargin + SideColumnWidth, SideMargin + SideColumnWidth).At(0, -176),
            Card().Dock(Anchor.TopLeft, 24, 18),
            Wallet().Dock(Anchor.TopRight, 24, 22),
            Ui.Column(
                12,
                Embed(out StartGameLeft left),
                ratingWindowButton = Ui.Tile(Ui.Icon("icon_trophy", 62), "[start_game_window_ratings]")).Dock(Anchor.Left, SideMargin),
            Embed(out StartGameRight right).Dock(Anchor.Right, SideMargin),
            Embed(out StartGameBottom bottom));
        // Must follow the page expression, since its Embed calls assign left, right, bottom and,
        // through Portrait, the portrait.
        windowParts = [portrait, bottom, left, right];
        return page;
    }

    private static Button WardrobeTile(string icon, string caption) => Ui.Tile(Ui.Icon(icon, 60), caption, 116);

    /// <summary>
    /// The disc of 336 lies outside the button, so it neither bobs nor takes presses; the inner 256
    /// does both.
    /// </summary>
    private Widget Portrait() => new Widget().Add(
        new Box(Tone.Teal.Top.WithAlpha(0.1f), Box.Round).Sized(336),
        openAvatarsButton1 = new Button().Sized(256).Bobbing(5, 4).Add(Embed(out portrait)));

    /// <summary>
    /// The name and its lock share a row, so the lock follows the end of the name. The texts start
    /// empty and are filled by ShowCard and the handlers it registers.
    /// </summary>
    private Widget Card() => Ui.Panel().Sized(440, 104).Add(
        openUserInfoButton = new Button().Sized(76).Dock(Anchor.Left, 14).Add(
            Ui.Disc(Tone.Violet, 76),
            curLevelLabel = Ui.Outlined("", 36).Sized(60, 50),
            Ui.Icon("icon_info", 28).Pin(Anchor.BottomRight, 8, 8),
            vipSprite = Ui.Icon("icon_crown", 40).Pin(Anchor.TopLeft, 10, 2).Rotated(24)),
        Ui.Row(
            6,
            nameLabel = Ui.Text("", 26).Hugging(236),
            nameLockSprite = Ui.Icon("icon_lock", 24)).Dock(Anchor.TopLeft, 104, 8),
        clanLabel = Ui.Note("", 17).AlignLeft().Sized(266, 22).Dock(Anchor.TopLeft, 104, 39),
        openEditNameButton = Ui.IconButton(Tone.Blue, "icon_edit", 46).Dock(Anchor.TopRight, 16, 12),
        expSlider = Ui.Progress(Tone.Teal, 322, 26).Dock(Anchor.BottomLeft, 102, 12).Add(expLabel = Ui.Outlined("", 17).Fill()));

    private Stack Wallet() => Ui.Row(
        18,
        Ui.Counter("icon_coin", out coinsLabel),
        Ui.Counter("icon_diamond", out diamondsLabel),
        openVIPButton = Ui.Button(Tone.Gold, "[start_game_window_vip]", 140, 62, "icon_crown"));
}
