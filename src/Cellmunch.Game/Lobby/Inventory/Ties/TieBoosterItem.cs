/*
 * Shows a booster's icon with the number a tie adds, so a count of 3 reads "+3".
 */
namespace Cellmunch.Game.Lobby.Inventory.Ties;

/// <summary>A booster that a tie brings to every battle.</summary>
public sealed class TieBoosterItem : BaseView
{
    private Picture texture = null!;
    private Label countText = null!;

    public void Setup(string boosterId, int count)
    {
        // If the lookup gives null, Load receives null and nothing throws on this line.
        texture.Load(definitionsManager.boostersDefinition.GetBoosterById(boosterId)?.icon);
        countText.Text = $"+{count}";
    }

    protected override Widget Layout() => new Widget().Sized(60, 50).Add(
        texture = new Picture(50),
        countText = Ui.Outlined("", 18).Dock(Anchor.BottomRight, -2, -4));
}
