namespace Cellmunch.Game.UI.Notices;

public sealed partial class InGameNotificationWindow
{
    private Box _plate = null!;
    private Image _icon = null!;
    private Label _labelText = null!;

    // The popups' room begins under the notice band, so the band is above this root: the toast owns it alone, and it
    // covers nothing that any layout has put on screen. One line, which shrinks before it is cut.
    protected override Widget Layout()
    {
        var toast = Ui.Row(
            12,
            _icon = Ui.Icon(null, 30),
            _labelText = Ui.Text("", 20).Hugging(1100).AlignLeft());
        _plate = new Box(Palette.Ink, 21).Bordered(Palette.Gold, 3);
        toast.Add(new Widget { Depth = -1 }.Fill(-18, -6, -26, -6).Add(_plate.Fill()));
        var band = new Widget().Sized(0, UIManager.NoticeBand).Dock(Anchor.Top, 0, -UIManager.NoticeBand).FillX().Add(toast);
        return Ui.Animated(Ui.Group(band), t => toast.At(0, float.Lerp(UIManager.NoticeBand, 0, t)));
    }
}
