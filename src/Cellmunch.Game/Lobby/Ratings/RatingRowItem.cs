namespace Cellmunch.Game.Lobby.Ratings;

/// <param name="index">The row's place over all pages, from 0.</param>
public record RatingRowItemWidgetArgs(int index) : BaseWidgetShowArgs;

/// <summary>What the rows of both ratings share: a place, a picture and a title, all on one button.</summary>
public abstract class RatingRowItem : BaseWidget
{
    private const int Medals = 3;

    private static readonly Color colorTextTop = Palette.Gold, colorTextNormal = Palette.Text;
    private static readonly Color colorBgTop = Color.Lerp(Palette.Panel, Palette.Line, 0.4f), colorBgNormal = Palette.Panel;

    private Box spriteBackground = null!;
    private Label labelPlace = null!, labelTitle = null!;
    private Image medal = null!;

    protected override void OnHide() => Root.SetActive(false);

    protected static Stack Figure(string icon, out Label value, float width) =>
        Ui.Row(6, Ui.Icon(icon, 36), value = Ui.Text().AlignLeft().Sized(width, 40));

    /// <param name="place">Counted from 1, as the server counts. The first three stand out, and have their medals.</param>
    protected void SetupPlace(int place, string title)
    {
        var isTop = place is > 0 and <= Medals;
        (labelPlace.Text, labelTitle.Text) = ($"{place}.", title);
        labelPlace.Color = labelTitle.Color = isTop ? colorTextTop : colorTextNormal;
        spriteBackground.Color = isTop ? colorBgTop : colorBgNormal;
        medal.SetActive(isTop);
        medal.SpriteName = medal.IsActive ? $"icon_medal_{place}" : null;
        Root.SetActive(true);
    }

    // Two lines at most, which the longest clan names with their tags take.
    private static Label Title(float width) =>
        Ui.Text().Wrapped().AlignLeft().Hugging(width).Set(label => label.Height = 52);

    protected Button Line(Widget picture, float titleWidth, params IEnumerable<Widget> stats) => new Button().Sized(790, 60).Add(
        spriteBackground = Ui.Card(14).Fill(),
        labelPlace = Ui.Text("", 24).Sized(60, 40).Dock(Anchor.Left, 6),
        picture.Sized(50).Dock(Anchor.Left, 70),
        Ui.Row(8, labelTitle = Title(titleWidth), medal = Ui.Icon(null, 40)).Dock(Anchor.Left, 134),
        Ui.Row(8, stats).Dock(Anchor.Right, 8));
}
