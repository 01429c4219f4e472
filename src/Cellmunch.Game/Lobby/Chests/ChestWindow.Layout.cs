/*
 * Builds the chest window: the chest in its light, the timer, the list of possible contents and a
 * strip along the bottom for the current state. Layout fills the fields that OnShow and
 * ConfigureState rely on. The four state groups lie in the same strip, so ConfigureState has to
 * keep no more than one of them active.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Chests;

public sealed partial class ChestWindow
{
    /// <summary>
    /// _light is switched with _divCanOpen, and the chest rattles only while it is active, so light
    /// and rattling both tell that the chest can be opened.
    /// </summary>
    private Widget _divLocked = null!, _divCanUnlock = null!, _divUnlocking = null!, _divCanOpen = null!, _light = null!;
    private Button _buttonClose = null!, _buttonCanUnlock = null!, _buttonCanOpen = null!;
    private Label _labelTitle = null!, _labelTimer = null!;
    private Picture _chestTexture = null!;
    private RowList<ChestPrizeWidget> _prizes = null!;

    protected override Widget Layout()
    {
        var _containerPrizes = new Grid(3, 150, 160);
        // The row list wraps the grid that the scroll view shows below; OnShow fills it with one
        // tile for each content of the chest.
        _prizes = new(_containerPrizes);
        return Ui.Window(
            _labelTitle = Ui.Title(), 900, 570, _buttonClose = Ui.CloseButton(),
            Ui.Well(Box.Round).Sized(300).Pin(Anchor.TopLeft, 172, 160).Add(
                _light = Flourish.Spotlight(380),
                _chestTexture = new Picture(240).At(0, 6).Rattling(() => _light.IsActive).PoppingIn(0.05f)),
            Ui.Counter("icon_clock", out _labelTimer, 220).Dock(Anchor.TopLeft, 62, 332),
            Ui.Note("[chest_window_contents]", 22).Sized(470, 32).Dock(Anchor.TopRight),
            Ui.Well().Sized(470, 340).Dock(Anchor.TopRight, 0, 40)
                .Add(new ScrollView(Axis.Vertical, _containerPrizes, 10).Fill()),
            new Widget().Sized(0, 80).FillX().Dock(Anchor.Bottom).Add(
                _divLocked = Hint("icon_lock", "[chest_window_locked]"),
                _divUnlocking = Hint("icon_play", "[chest_window_unlocking]"),
                _divCanUnlock = Ui.Group(
                    _buttonCanUnlock = Ui.Button(Tone.Green, "[chest_window_unlock]", 340, 78, "icon_clock")),
                _divCanOpen = Ui.Group(
                    _buttonCanOpen = Ui.Button(Tone.Green, "[chest_window_open]", 340, 78).Pulsing(0.04f))));
    }

    /// <summary>
    /// Fills the whole strip, just as the button groups take its place in the other states.
    /// </summary>
    private static Box Hint(string icon, string text) =>
        Ui.Well().Fill().Add(Ui.Row(12, Ui.Icon(icon, 44), Ui.Note(text, 22).Hugging(740)));
}
