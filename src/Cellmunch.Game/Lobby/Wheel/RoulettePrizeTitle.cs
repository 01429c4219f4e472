namespace Cellmunch.Game.Lobby.Wheel;

/// <summary>The name of one stage of a collection: a link, unless it is the stage that is shown.</summary>
public sealed class RoulettePrizeTitle : View
{
    private static readonly Color _colorNormal = Palette.Dim, _colorHover = Palette.Gold;

    private Label label = null!;

    public enum Type
    {
        normal,
        hover,
    }

    public Button GetButton() => (Button)Root;

    public void SetupText(string text) => label.Text = text;

    public void SetupState(Type type) => (label.Underline, label.Color, label.OutlineWidth) =
        type == Type.hover ? (false, _colorHover, 2) : (true, _colorNormal, 0);

    protected override Widget Layout() => new Button().FillY().Add(label = Ui.Outlined("", 17).Wrapped().Fill());
}
