using Cellmunch.Engine.Animation;
using Cellmunch.Engine.Scene;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.UI.Kit;

namespace Cellmunch.Desktop.Overlays;

/// <summary>The look of what the device lays over the game: light and flat, so that nobody takes it for the game's own.</summary>
internal static class DeviceLook
{
    public static readonly Color Paper = Color.Hex(0xFBFCFE);
    public static readonly Color Shade = Color.Hex(0xEBEFF5);
    public static readonly Color Accent = Color.Hex(0x4F5BD5);

    private const int AboveTheGame = 1000;

    public static Label Heading(string text, float size = 24) => Ui.Text(text, size).Tinted(Color.Hex(0x1D2433)).AlignLeft();

    public static Label Body(string text, float size = 19) =>
        Ui.Note(text, size).Tinted(Color.Hex(0x5A6478)).AlignLeft().Wrapped();

    /// <summary>
    /// A dialog's or a card's button: its main action, or else the way out. In a dialog Enter takes the first and Escape
    /// the second; a card takes no key.
    /// </summary>
    public static Button FlatButton(string caption, bool isMain, float width = 170, float height = 52) =>
        new Button { Travel = 3, IsMain = isMain, GoesBack = !isMain }.Sized(width, height).Add(
            new Box(isMain ? Accent : Shade, Box.Round).Fill(),
            Ui.Text(caption, 19).Tinted(isMain ? Color.White : Accent).Fill(12, 0, 12, 0));

    /// <summary>An icon on a rounded tile, as an app has.</summary>
    public static Box Badge(string icon, float size) => new Box(Accent, size / 4).Sized(size).Add(Ui.Icon(icon, size * 0.74f));

    public static Widget Sheet(float width, float height, params IEnumerable<SceneObject> content) =>
        new Widget().Sized(width, height).Add(
            new Box(Color.Black.WithAlpha(0.12f), 32).Fill(-8, -3, -8, -13),
            new Box(Color.Black.WithAlpha(0.16f), 27).Fill(-3, 0, -3, -6),
            new Box(Paper, 24).Fill(),
            new Widget().Fill(28, 18, 28, 18).Add(content));

    /// <summary>Puts a widget on screen and eases it in; destroying it takes it away.</summary>
    public static Widget Present(Widget overlay, Action<float> pose)
    {
        var entrance = new Tween(0.2f, t => pose(overlay.Alpha = Ease.Out(t)));
        overlay.Depth = AboveTheGame;
        UIRoot.Current.Add(overlay.With(entrance));
        entrance.Restart();
        return overlay;
    }

    /// <summary>Slides a sheet in at the top of the screen, below the earlier sheets and what the app keeps in sight.</summary>
    public static Widget DropIn(Widget sheet)
    {
        var place = new TopPlace(sheet);
        return Present(sheet.With(place), t => place.Entered = t);
    }
}
