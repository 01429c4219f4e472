namespace Cellmunch.Game.UI.Notices;

public sealed partial class InGameNotificationWindow
{
    private Box _plate = null!;
    private Image _icon = null!;
    private Label _labelText = null!;

    protected override Widget Layout()
    {
        var toast = Ui.Row(
            14,
            _icon = Ui.Icon(null, 44),
            _labelText = Ui.Text("", 22).Wrapped().Hugging(620).Sized(620, 60).AlignLeft());
        _plate = new Box(Palette.Ink.WithAlpha(0.95f), 24).Bordered(Palette.Gold, 3);
        toast.Add(new Widget { Depth = -1 }.Fill(-22, -8, -28, -8).Add(_plate.Fill()));
        return Ui.Animated(Ui.Group(toast), t => toast.Dock(Anchor.Top, 0, float.Lerp(-60, 26, t)));
    }
}
