namespace Cellmunch.Game.Lobby.Inventory;

/// <summary>A page of things to wear: its list on the left, and on the right the player's cell trying them on.</summary>
public abstract class WardrobeTab : BaseWindowTab
{
    protected const float ListWidth = 864;

    protected readonly CellPortrait portrait = new();

    protected override void OnHideTab() => portrait.Hide();

    /// <param name="list">Fills the well on the left.</param>
    /// <param name="footer">Stands under the cell, in a room of 232 by 176.</param>
    protected Widget Page(ScrollView list, params IEnumerable<SceneObject> footer) => Ui.Group(
        Ui.Well().Sized(ListWidth, 0).Dock(Anchor.Left).FillY().Add(list.Fill(2)),
        Ui.Well().Fill(ListWidth + 12, 0, 0, 0).Add(
            new Widget().Pin(Anchor.Top, 0, 172).Add(
                Ui.Rays(256),
                new Box(Tone.Teal.Top.WithAlpha(0.1f), Box.Round).Sized(208),
                Embed(portrait).Scaled(0.66f).Bobbing(4, 4)),
            new Widget().Sized(232, 176).Dock(Anchor.Bottom, 0, 16).Add(footer)));
}
