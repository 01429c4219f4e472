/*
 * Turns one inventory slot into a button, and a press on it into a use-slot message to the room. A
 * show needs BonusSlotItemShowArgs, whose slot index is kept because a later press sends nothing
 * else. Hiding empties both pictures and deactivates the owner, which the next show with such args
 * activates again.
 */
using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Hud;

public sealed record BonusSlotItemShowArgs(BattleInventoryItemModel slotItem) : BaseWidgetShowArgs;

/// <summary>One booster slot: the booster that a press uses, how many are left, and the one that comes after them.</summary>
public sealed class BonusSlotItem : BattleWindowPart
{
    public const float Side = 78;

    private Button boosterButton = null!;
    private Label _textCount = null!;
    private Picture boosterTex = null!;
    private Picture secondBoosterTex = null!;
    private Widget secondBoosterGO = null!;
    private byte slotIndex;

    protected override Widget Layout() => boosterButton = Control(
        Side,
        Glass().Fill(),
        boosterTex = new Picture(60),
        _textCount = Ui.Outlined("", 20).AlignRight().Sized(48, 24).Dock(Anchor.BottomRight, 7, 2),
        secondBoosterGO = Ui.Card(Box.Round).Sized(36).Pin(Anchor.TopRight, 7, 5).Add(secondBoosterTex = new Picture(26)));

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        // With other args, or none, the slot keeps the look and index that it had.
        if (args is not BonusSlotItemShowArgs { slotItem: var slot })
            return;
        Owner.SetActive(true);
        slotIndex = slot.slotIndex;
        SubscribeToEvent(boosterButton, OnButtonClick);
        boosterTex.Load(IconOf(slot.boosterId));
        _textCount.Text = slot.amount.ToString();
        // Only the load callback below turns the badge on, so no empty disc shows while the icon
        // loads, nor when the slot has no second booster.
        secondBoosterGO.SetActive(false);
        if (slot.secondBoostersInSlot is [var second, ..])
            secondBoosterTex.Load(IconOf(second.Key), _ => secondBoosterGO.SetActive(true));
        else
            secondBoosterTex.Clear();
    }

    protected override void OnHide()
    {
        boosterTex.Clear();
        secondBoosterTex.Clear();
        Owner.SetActive(false);
    }

    private void OnButtonClick() => fsm.Room?.SendUseSlot(slotIndex);

    /// <summary>
    /// The lookup takes the id as text; an id that it does not find gives a null icon.
    /// </summary>
    private string? IconOf(int boosterId) => definitionsManager.boostersDefinition.GetBoosterById(boosterId.ToString())?.icon;
}
