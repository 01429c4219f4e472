namespace Cellmunch.Game.UI.Notices;

public sealed partial class InGameNotificationWindow
{
    /// <summary>Above the screen's middle, yet clear of the wallet, a window's title and the battle's counters.</summary>
    private const float Rise = 183;

    private Box _plate = null!;
    private Image _icon = null!;
    private Label _labelText = null!;

    protected override Widget Layout()
    {
        var toast = Ui.Row(
            12,
            _icon = Ui.Icon(null, 34),
            _labelText = Ui.Text("", 21).Wrapped().Hugging(780).AlignLeft());
        _plate = new Box(Palette.Ink, 24).Bordered(Palette.Gold, 3);
        toast.Add(new Widget { Depth = -1 }.Fill(-18, -8, -26, -8).Add(_plate.Fill()));
        return Ui.Animated(Ui.Group(toast), t => toast.At(0, float.Lerp(Rise + 40, Rise, t)));
    }
}
