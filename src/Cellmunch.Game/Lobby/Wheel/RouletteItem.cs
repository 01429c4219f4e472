/*
 * Draws one sector and plays its prize animation. The window calls Settup with each set of wheel
 * data, moves the selection and the lamp during a spin, and calls AnimateWin on the winner. When
 * that animation ends, the sector puts its icon back and tells the window, which then shows the
 * new data. Selection has no field of its own: it is the colour of the background.
 */
namespace Cellmunch.Game.Lobby.Wheel;

/// <summary>One sector of the wheel, with its prize and its lamp on the rim.</summary>
public sealed class RouletteItem : BaseView
{
    /// <summary>
    /// The lamps sit outside the sector's edge at 234, on the wheel's rim, which reaches 265.
    /// </summary>
    private const float Radius = 234, IconRadius = 186, LampRadius = 247;
    private const string Idle = "Idle", Win = "Win", Flight = "Flight";

    private static readonly Color Selected = Color.Hex(0xec1fea);

    private Widget _tMain = null!, _tData = null!, _tIcon = null!, _iconObject = null!, _lampOn = null!, _lampOff = null!;
    private Image _tBackground = null!;
    private Picture _icon = null!;
    private Label _text = null!, _textInverse = null!;
    private Animator animator = null!;
    /// <summary>
    /// The colour to go back to when the selection moves on; Settup must set it before
    /// SetSelected(false) means anything.
    /// </summary>
    private Color _realColor;
    private Vector2 flightTarget;

    public bool IsSelected => _tBackground.Color == Selected;

    private RouletteWindow Window => uiManager.GetOpenedWindow<RouletteWindow>()!;

    /// <summary>The sectors follow each other clockwise; <paramref name="angle"/> is the width of one, in degrees.</summary>
    public void Settup(int index, float angle, string image, string color, string text)
    {
        // One degree is left as a gap. With eight sectors, index 2 has a turn of 90 and a width of
        // 44: the root is rotated by 270, the disc fills 44/360, and the contents sit at 22, the
        // middle of the sector.
        var (turn, width) = (index * angle, angle - 1);
        _tMain.Rotation = 360 - turn;
        (_tBackground.Rotation, _tBackground.FillAmount) = (width, width / 360);
        _tData.Rotation = width / 2;
        // Cancels the rotations of both parents, 270 + 22 + 68 = 360 in the same example, so the
        // icon stands upright in every sector.
        _tIcon.Rotation = turn - width / 2;

        // On the right half the text runs outwards, so that none stands on its head.
        (_text.Text, _textInverse.Text) = turn is > 0 and <= 180 ? ("", text) : (text, "");
        // Settup runs again after each spin, so a picture already in place is not loaded twice.
        if (_icon.ResourceName != image || _icon.Texture is null)
            _icon.Load(image);
        _realColor = color switch
        {
            "red" => Color.Hex(0xec591f),
            "orange" => Color.Hex(0xfaae22),
            "green" => Color.Hex(0x4bd72f),
            "blue" => Color.Hex(0x00a1ff),
            "lightblue" => Color.Hex(0x6efffe),
            _ => Tone.Violet.Top,
        };
        // Clears the selection as well, so a caller that wants the sector selected has to say so
        // after Settup, as ShowSlots does.
        Reset();
    }

    public void SetSelected(bool isSelected) => _tBackground.Color = isSelected ? Selected : _realColor;

    public void SetLight(bool isLit)
    {
        _lampOn.SetActive(isLit);
        _lampOff.SetActive(!isLit);
    }

    public void Reset()
    {
        SetSelected(false);
        SetLight(false);
    }

    /// <summary>A piece of a hat flies to its collection; any other prize swells where it is.</summary>
    public void AnimateWin(int id)
    {
        var card = Window.GetPrizeItemById(id);
        // The icon moves within _tIcon, so the card's position is converted to that widget's
        // coordinates. Without a card the target stays unused.
        flightTarget = card is null ? default : _tIcon.ToLocal(card.GetGlobalIconPosition());
        // Otherwise sectors drawn later would cover the icon as it grows or flies.
        Owner.BringToFront();
        animator.Play(card is null ? Win : Flight);
    }

    public Vector2 GetPosition() => _iconObject.Position;

    public void StopWin() => animator.Play(Idle);

    /// <summary>
    /// In Flight, t = 0.5 puts the icon halfway to the card at a scale of 0.83, and it arrives at
    /// two thirds of its size. Idle undoes the position and scale that either animation leaves
    /// behind.
    /// </summary>
    protected override Widget Layout() => _tMain = new Widget().Add(
            _tBackground = Ui.Icon("wheel_sector", 2 * Radius).Set(disc => disc.FillMode = FillMode.Clockwise),
            _tData = new Widget().Add(
                _lampOff = Ui.Disc(Tone.Slate, 19).At(0, LampRadius),
                _lampOn = Ui.Icon("glow", 76).At(0, LampRadius).Add(Ui.Disc(new(Color.White, Palette.Gold), 23)),
                _text = Amount().Rotated(-90),
                _textInverse = Amount().Rotated(90),
                _tIcon = new Widget().At(0, IconRadius).Add(_iconObject = new Widget().Add(_icon = new Picture(72)))))
        .With(animator = new Animator()
            .State(Idle, 1, _ => _iconObject.At(0, 0).Scaled(1))
            .State(Win, 0.9f, t => _iconObject.Scaled(1 + 1.2f * Ease.Out(Ease.ThereAndBack(t))))
            .State(Flight, 0.4f, t => _iconObject.At(flightTarget.X * t, flightTarget.Y * t).Scaled(1 - t / 3))
            .Event(Win, 1, OnAnimationDone)
            .Event(Flight, 1, OnAnimationDone));

    /// <summary>
    /// Both labels share this spot with opposite rotations; Settup leaves one of them empty.
    /// </summary>
    private static Label Amount() => Ui.Outlined("", 25).Sized(60, 36).At(0, 112);

    private void OnAnimationDone()
    {
        // The icon goes back first, since the window's handler may set up this sector again or
        // close the window.
        StopWin();
        Window.OnAnimationDone();
    }
}
