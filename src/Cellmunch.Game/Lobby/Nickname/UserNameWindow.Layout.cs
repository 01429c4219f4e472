/*
 * Builds the name window: a preview of the player's cell above a panel with the input, its
 * messages and the buy and save buttons. It also makes the tween that swaps the two, which OnFrame
 * plays forward and back as the field gains and loses focus on devices with a screen keyboard.
 */
namespace Cellmunch.Game.Lobby.Nickname;

public sealed partial class UserNameWindow
{
    /// <summary>
    /// Limits the input and also tells OnFrame when to show the note that the name is full.
    /// </summary>
    private const int MaxNameLength = 20;

    /// <summary>Where the panel is while the name is being edited: clear of an on-screen keyboard.</summary>
    private static readonly Vector2 _selectedPosition = new(0, 250);

    private Button _btnClose = null!, _btnSave = null!, _btnBuy = null!;
    private InputField _input = null!;
    private Image nameLockSprite = null!;
    private PriceTag labelCoinsPrice = null!;
    /// <summary>
    /// The error, full and undrawn labels lie on the same spot, so OnFrame lets an error hide the
    /// other two, and the full note hide the undrawn one.
    /// </summary>
    private Label _labelError = null!, _labelName = null!, _labelFull = null!, _labelUndrawn = null!;
    private Widget _container = null!;
    private Picture avatar = null!;
    private Tween lift = null!;

    protected override Widget Layout()
    {
        var preview = new Widget().Add(
            Ui.Rays(380),
            new Widget().Bobbing().Add(avatar = new Picture(220), _labelName = Ui.Outlined("", 32).Sized(420, 44).At(0, -62)));
        // The offset of -140 belongs to the frame inside, which leaves the container's own
        // position to the tween. As the container goes from 0 to 250, the frame goes from -140 to
        // 110 and the preview from 190 down to -190.
        _container = new Widget().Add(Ui.Frame(
            Ui.Title("[user_name_title]"), 720, 310, _btnClose = Ui.CloseButton(),
            _input = Ui.Input("[user_name_placeholder]", MaxNameLength, 660, 64).Dock(Anchor.Top, 0, 4)
                .Set(field => field.TakesOnlyDrawn = true)
                .Add(nameLockSprite = Ui.Icon("icon_lock", 40).Dock(Anchor.Right, 14)),
            _labelError = Ui.Text("", 20).Tinted(Palette.Bad).Sized(660, 30).Dock(Anchor.Top, 0, 74),
            _labelFull = Ui.Text("[user_name_full]", 20).Tinted(Palette.Gold).Sized(660, 30).Dock(Anchor.Top, 0, 74),
            _labelUndrawn = Ui.Text("[user_name_undrawn]", 20).Tinted(Palette.Gold).Sized(660, 30).Dock(Anchor.Top, 0, 74),
            Ui.Note("[user_name_protect_hint]").Sized(660, 30).Dock(Anchor.Top, 0, 106),
            _btnBuy = Ui.PriceButton(Tone.Blue, "[user_name_protect]", out labelCoinsPrice, 330).Dock(Anchor.BottomLeft),
            _btnSave = Ui.Button(Tone.Green, "[user_name_save]", 310, 72).Dock(Anchor.BottomRight).Set(save => save.IsMain = true))
            .At(0, -140));

        // The cell trades places with the panel, so that it stays in view while its name is typed.
        lift = new Tween(0.25f, t =>
        {
            _container.LocalPosition = _selectedPosition * Ease.InOut(t);
            preview.At(0, float.Lerp(190, -190, Ease.InOut(t)));
        });
        return Ui.Overlay(Ui.Group(preview, _container).With(lift), Ui.Fog());
    }
}
