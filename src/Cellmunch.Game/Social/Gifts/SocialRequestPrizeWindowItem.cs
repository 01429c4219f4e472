/*
 * Draws one thing of a prize as a picture with a count, which the window sets after a Reset.
 */
namespace Cellmunch.Game.Social.Gifts;

/// <summary>One thing of a prize.</summary>
public sealed class SocialRequestPrizeWindowItem : View
{
    private Picture _icon = null!;
    private Label _labelCount = null!;

    public void Reset()
    {
        _icon.Clear();
        _labelCount.Text = "";
    }

    public void SetupCount(int count) => _labelCount.Text = $"#{count}";

    /// <summary>
    /// The name is null for a booster that the game does not know, and goes to Load as it is.
    /// </summary>
    public void SetupTexture(string? resourceName) => _icon.Load(resourceName);

    protected override Widget Layout() => Ui.Card().Sized(184, 216).Add(
        _icon = new Picture(128).At(0, 26).Bobbing(4),
        _labelCount = Ui.Outlined("", 34).Sized(160, 46).Dock(Anchor.Bottom, 0, 12),
        Ui.Highlight());
}
