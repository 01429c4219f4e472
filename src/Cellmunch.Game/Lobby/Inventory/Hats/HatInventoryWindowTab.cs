/*
 * Lists the hats in a scrolling grid and sends the request to wear one. Showing the tab fills the
 * rows; a row's button calls OnHatGeared, and OnEquipHat later refreshes the same rows and the
 * portrait. From the request until then _btnLocked keeps the prize wheel from opening, though
 * showing the tab again also releases it.
 */
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Lobby.Wheel;

namespace Cellmunch.Game.Lobby.Inventory.Hats;

/// <summary>The hats that the player has or can still win on the prize wheel.</summary>
public sealed class HatInventoryWindowTab : WardrobeTab
{
    private RowList<HatWindowItem> _scrollItems = null!;
    private ScrollView scrollView = null!;
    private Button _btnRoulette = null!;
    private bool _btnLocked;

    public void OnHatGeared(string hatId)
    {
        _btnLocked = true;
        var onAnswer = checkout.Change(_ => OnEquipHat(), ifFailed: InGameWindowType.someWrong);
        serverApiManager.EquipItemRequest.EquipItem(EquipItemRequest.EQUIP_ITEM_TYPE.hat, hatId, onAnswer);
    }

    protected override void OnShowTab()
    {
        _btnLocked = false;
        SubscribeToEvent(_btnRoulette, OnButtonOpenRulette);
        SetupScroll();
    }

    private void SetupScroll()
    {
        // A sold-out hat stays listed only for a player who has it. Ids are sorted as text, so
        // "10" would come before "2".
        var hats = definitionsManager.hatsDefinitions.hats
            .Where(hat => !hat.Value.soldOut || playerModelManager.hatsModel.isHatAvailable(hat.Key))
            .OrderBy(hat => hat.Key, StringComparer.Ordinal);
        // Setup fills only the fixed part of a row; UpdateScroll below has to follow it to set the
        // button, lock and worn mark.
        _scrollItems.Show(hats, (row, hat) => row.Setup(hat.Value, this));
        scrollView.ResetPosition();
        UpdateScroll();
    }

    protected override void OnHideTab()
    {
        base.OnHideTab();
        _scrollItems.Clear();
    }

    protected override Widget Layout()
    {
        var _scrollContent = new Grid(3, 281, 223);
        _scrollItems = new(_scrollContent);
        return Page(
            scrollView = new ScrollView(Axis.Vertical, _scrollContent, padding: 5),
            Ui.Paragraph("[inventory_hats_hint]", 18).Fill(0, 0, 0, 72),
            _btnRoulette = Ui.Button(Tone.Green, "[inventory_hats_wheel]", 232, 66, "icon_wheel").Dock(Anchor.Bottom));
    }

    /// <summary>
    /// Leaves the rows and the scroll position alone, so the list does not jump after a hat is put
    /// on.
    /// </summary>
    private void UpdateScroll()
    {
        foreach (var row in _scrollItems.Rows)
            row.UpdateState();
        portrait.Show();
    }

    private void OnEquipHat()
    {
        _btnLocked = false;
        // The answer may come when the owner is no longer active. The lock is released all the
        // same, and the next showing rebuilds the rows.
        if (Owner.IsActive)
            UpdateScroll();
    }

    private void OnButtonOpenRulette()
    {
        if (!_btnLocked)
            uiManager.ShowWindow<RouletteWindow>(isAddToQueueShowedWindow: false);
    }
}
