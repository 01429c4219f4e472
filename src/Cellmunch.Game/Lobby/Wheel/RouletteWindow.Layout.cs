/*
 * Lays out the wheel on the left and the scrolling collections on the right, with a spinner for
 * the time before the first data. OnShow shows the spinner, and OnWheelData swaps it for the main
 * group. Cards and sectors are not made here: ShowCollections and ShowSlots add them when an
 * answer arrives.
 */
namespace Cellmunch.Game.Lobby.Wheel;

public sealed partial class RouletteWindow
{
    private const float SideWidth = 590;

    private Button _buttonClose = null!, _buttonPlay = null!;
    private Widget _objectsMain = null!, _objectLoading = null!, _objectTitle = null!;
    private Stack _prizeGrid = null!;
    private Label _labelTickets = null!;
    private RowList<RouletteItem> sectors = null!;

    // The wheel comes after the cards: a prize flies over them.
    protected override Widget Layout() => Ui.Window(
        "[roulette_window_title]", 1200, 640, out _buttonClose,
        _objectLoading = Ui.Spinner(96),
        _objectsMain = Ui.Group(
            _objectTitle = Ui.Text("[roulette_window_collections]", 22).Sized(SideWidth, 30).Dock(Anchor.TopRight, 0, -6),
            new ScrollView(Axis.Vertical, _prizeGrid = Ui.Column(8)).Sized(SideWidth, 490).Dock(Anchor.TopRight, 0, 32),
            Ui.Note("[roulette_window_tickets]", 18).Sized(SideWidth, 26).Dock(Anchor.BottomRight, 0, -4),
            Wheel().Pin(Anchor.Left, 266, -4),
            Ui.Counter("icon_ticket", out _labelTickets, 116).Dock(Anchor.TopLeft, 0, -14)));

    private Image Wheel()
    {
        var _slotContainer = new Widget();
        // The list starts empty and puts its rows into this container, which comes before the hub
        // and the play button so that they stay on top of the sectors.
        sectors = new(_slotContainer);
        return Ui.Icon("wheel_rim", 530).Add(
            _slotContainer,
            Ui.Disc(Tone.Gold, 152).Add(Ui.Well(Box.Round).Sized(130), Ui.Icon("mascot_happy", 124).Pulsing(0.1f, 0.5f)),
            _buttonPlay = new Button().Sized(136).Add(
                Ui.Disc(Tone.Green, 136),
                new Box(Color.White.WithAlpha(0.24f), Box.Round).Sized(76, 30).At(0, 42),
                Ui.Outlined("[roulette_window_play]", 32).Sized(116, 44).Pulsing()));
    }
}
