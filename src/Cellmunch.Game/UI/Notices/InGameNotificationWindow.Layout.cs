namespace Cellmunch.Game.UI.Notices;

public sealed partial class InGameNotificationWindow
{
    /// <summary>Below the wallet, a window's title and tabs and the battle's counters, which a notice is often about.</summary>
    private const float Top = 160;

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
        return Ui.Animated(Ui.Group(toast), t => toast.Dock(Anchor.Top, 0, float.Lerp(Top - 40, Top, t)));
    }
}
