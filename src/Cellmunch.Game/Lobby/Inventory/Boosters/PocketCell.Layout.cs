/*
 * Builds the widgets of a pocket, which Setup, Reset and the loading setters in the other half of
 * the class show and hide. The open and the locked content share one button, and Setup leaves just
 * one of them visible. The loading veil and the hand start hidden.
 */
namespace Cellmunch.Game.Lobby.Inventory.Boosters;

public abstract partial class PocketCell
{
    private Widget _activeDiv = null!, _lockedDiv = null!, _emptyMark = null!, _hand = null!, _loading = null!;
    private Picture _imageBooster = null!;
    private Label countInSlot = null!, _textLevel = null!;
    private PriceTag _priceDiv = null!;

    protected override Widget Layout()
    {
        // The plus and the picture scale with the side: at 74 the picture is about 56 units wide,
        // at 108 about 82.
        var side = _simpleMode ? 74 : 108;
        return new Button().Sized(side).OnClicked(OnClick).Add(
            Ui.Well(16).Bordered(Palette.Line, 2).Fill(),
            _activeDiv = Ui.Group(
                _emptyMark = Ui.Icon("icon_plus", side * 0.4f).Set(plus => plus.Alpha = 0.3f),
                _imageBooster = new Picture(side * 0.76f),
                countInSlot = Ui.Outlined("", _simpleMode ? 17 : 20).Dock(Anchor.BottomRight, 8, 2)),
            _lockedDiv = Ui.Column(
                0,
                Ui.Icon("icon_lock", 42).Set(padlock => padlock.Greyscale = true),
                _textLevel = Ui.Note("", 16).Sized(side - 8, 22),
                _priceDiv = new PriceTag(18)),
            _loading = new Box(Palette.Ink.WithAlpha(0.6f), 16).Fill().Add(Ui.Spinner(48)).Hidden(),
            _hand = Ui.Group(
                Ui.Highlight(16),
                Ui.Icon("inventory_hand", 52).Pin(Anchor.BottomLeft, 24, 8).Bobbing(5, 0.9f)).Hidden());
    }
}
