/*
 * Lays the avatar packs out in a row that scrolls sideways. Each show of the tab builds the list
 * of pack ids anew and gives each one to an AvatarPackWidget, which follows the model by itself
 * from then on; hiding the tab clears the panels.
 */
using static Cellmunch.Game.Player.Definitions.AvatarsDefinition;

namespace Cellmunch.Game.Lobby.Inventory.Avatars;

/// <summary>The avatar packs side by side: the VIP pack, the open one, then those that are on sale or owned.</summary>
public sealed class InventoryAvatarsTab : WardrobeTab
{
    private const int widthBetweenItems = 12;

    private RowList<AvatarPackWidget> scrollItems = null!;

    protected override void OnShowTab()
    {
        SetupScroll();
        portrait.Show();
    }

    private void SetupScroll()
    {
        string[] builtIn = [VIP_AVATAR_PACK_ID, OPEN_AVATAR_PACK_ID];
        // Except takes the two built-in packs out, as they are put in front below. The rest are
        // sorted by the character codes of their ids, so the order does not depend on the language
        // of the device, and "pack_10" would come before "pack_2".
        var others = definitionsManager.avatarsDefinition.avatarsPacks
            .Where(pack => !pack.Value.IsNOAvailableToBuy || playerModelManager.skinPacksModel.IsUserHasAvatarPack(pack.Key))
            .Select(pack => pack.Key).Except(builtIn).Order(StringComparer.Ordinal);
        scrollItems.Show(builtIn.Concat(others), (panel, packId) => panel.Setup(packId));
    }

    protected override void OnHideTab()
    {
        base.OnHideTab();
        scrollItems.Clear();
    }

    protected override Widget Layout()
    {
        var packs = Ui.Row(widthBetweenItems);
        // The list fills the same row that the scroll view shows, so the row has to exist before
        // both.
        scrollItems = new(packs);
        return Page(
            new ScrollView(Axis.Horizontal, packs, padding: 10),
            Ui.Text("[inventory_avatars_title]", 24).Sized(232, 34).Dock(Anchor.Top, 0, 12),
            Ui.Paragraph("[inventory_avatars_hint]", 18).Fill(0, 46, 0, 24));
    }
}
