using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The buttons with the boosters that the player carries in this battle.</summary>
public sealed class BonusSlotBattleWindowPart : BattleWindowPart
{
    public const float SlotPitch = 88;

    /// <summary>What fits between the quest and the eject button; further slots make another row.</summary>
    public const int SlotsInRow = 5;

    private readonly List<BonusSlotItem> slotsItems = [];

    public static int Rows(int slots) => (slots + SlotsInRow - 1) / SlotsInRow;

    protected override Widget Layout() => new Grid(SlotsInRow, SlotPitch, SlotPitch) { KeepsWidth = false };

    protected override void OnShow(BaseWidgetShowArgs? args) =>
        Follow(BattleModel.SlotItemsModel, slots => UpdateSlots(slots.NewValue));

    protected override void OnHide() => UpdateSlots([]);

    private void UpdateSlots(List<BattleInventoryItemModel> slots)
    {
        while (slotsItems.Count < slots.Count)
            slotsItems.Add(Utils.SpawnGameObject<BonusSlotItem>(TemplateOf<BonusSlotItem>(), Owner));
        for (var i = 0; i < slotsItems.Count; i++)
        {
            if (i < slots.Count)
                slotsItems[i].Show(new BonusSlotItemShowArgs(slots[i]));
            else
                slotsItems[i].Hide();
        }
    }
}
