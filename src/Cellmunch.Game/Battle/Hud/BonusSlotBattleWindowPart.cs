using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Hud;

/// <summary>The buttons with the boosters that the player carries in this battle.</summary>
public sealed class BonusSlotBattleWindowPart : BattleWindowPart
{
    public const float SlotPitch = 88;

    /// <summary>What fits between the quest and the eject button; further slots make another row.</summary>
    public const int SlotsInRow = 5;

    /// <summary>The rows that fit below the player's cell; the strip scrolls through any further ones.</summary>
    public const int MostRowsInSight = 3;

    // Room beside the buttons for the scroll bar, taken only when there is something to scroll.
    private const float ScrollBarRoom = 10;

    private readonly List<BonusSlotItem> slotsItems = [];
    private ScrollView strip = null!;
    private Grid grid = null!;

    public static int RowsInSight(int slots) => Math.Min((slots + SlotsInRow - 1) / SlotsInRow, MostRowsInSight);

    protected override Widget Layout() =>
        strip = new ScrollView(Axis.Vertical, grid = new Grid(SlotsInRow, SlotPitch, SlotPitch) { KeepsWidth = false });

    protected override void OnShow(BaseWidgetShowArgs? args) =>
        Follow(BattleModel.SlotItemsModel, slots => UpdateSlots(slots.NewValue));

    // The next battle's slots start from the first, wherever this battle's were left.
    protected override void OnHide()
    {
        UpdateSlots([]);
        strip.ResetPosition();
    }

    private void UpdateSlots(List<BattleInventoryItemModel> slots)
    {
        while (slotsItems.Count < slots.Count)
            slotsItems.Add(Utils.SpawnGameObject<BonusSlotItem>(TemplateOf<BonusSlotItem>(), grid));
        for (var i = 0; i < slotsItems.Count; i++)
        {
            if (i < slots.Count)
                slotsItems[i].Show(new BonusSlotItemShowArgs(slots[i]));
            else
                slotsItems[i].Hide();
        }
        var scrolls = slots.Count > SlotsInRow * MostRowsInSight;
        strip.Sized(Math.Min(slots.Count, SlotsInRow) * SlotPitch + (scrolls ? 2 * ScrollBarRoom : 0), RowsInSight(slots.Count) * SlotPitch);
        // Between the buttons of a strip that does not move, a press steers the cell.
        strip.BlocksPointer = scrolls;
    }
}
