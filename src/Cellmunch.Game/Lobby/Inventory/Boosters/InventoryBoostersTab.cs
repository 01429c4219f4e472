/*
 * Runs the boosters tab: the pages of the shelf, the row of pockets and the picture of a booster
 * being dragged. OnShowTab resets the page and the info panel, then ties the pockets to the slot
 * model and Refresh to the booster counts. Refresh redraws the shelf, the info panel and the
 * pocket handles, and is the common end of page turns, selections and purchases. The handles
 * depend on two shared states, _infoChoosingSlot and whether the carried picture is active, so a
 * change to either has to be followed by UpdateHands.
 */
using Cellmunch.Game.Player.Definitions;

namespace Cellmunch.Game.Lobby.Inventory.Boosters;

/// <summary>The pockets, and the shelf of boosters to buy and to put into them.</summary>
public sealed partial class InventoryBoostersTab : BaseWindowTab
{
    private const int _onPage = 21;

    private readonly List<InventoryWindowSlot> slots = [];
    private int _currentPage;

    public IReadOnlyList<InventoryWindowSlot> Slots => slots;

    /// <summary>Shows a dragged booster under the pointer, over everything else on the page.</summary>
    public void Carry(Sprite? picture, Vector2 pointer)
    {
        (carried.Sprite, carried.LocalPosition) = (picture, Root.ToLocal(pointer));
        // Comes before UpdateHands, which reads carried.IsActive to decide whether the pockets
        // show their handles.
        carried.SetActive(true);
        UpdateHands();
    }

    public void PutDown()
    {
        carried.SetActive(false);
        UpdateHands();
    }

    protected override void OnShowTab()
    {
        HideBubbles();
        portrait.Show();
        _currentPage = 0;
        // The icons get their tab before OnInfoBack, whose Refresh fills them for the first time.
        boosters.ForEach(booster => booster.Init(this));
        OnInfoBack();
        // Resets the pockets already made, so it has to come before they are set up from the
        // model.
        HandleLoading(false);
        SubscribeToEvent(_swipeLeft, OnSwipeLeft);
        SubscribeToEvent(_swipeRight, OnSwipeRight);
        SubscribeInfoButtons();
        Follow(playerModelManager.inventorySlotsModel.slotaUpdateEvent, SetupSlotContainer);
        Listen(playerModelManager.boostersInInventoryModel.boostersUpdatedEvent, (_, _) => Refresh());
    }

    protected override void OnHideTab()
    {
        // Cleared before PutDown, whose UpdateHands then hides the handles and brings back the
        // usual hint.
        _infoChoosingSlot = false;
        PutDown();
        portrait.Hide();
    }

    private int CountOf(BoosterDefinition booster) => playerModelManager.boostersInInventoryModel.GetCountBoosterById(booster.id);

    private void HandleLoading(bool isLoading)
    {
        _mainDiv.ForEach(part => part.SetActive(!isLoading));
        slots.ForEach(slot => slot.Reset());
        _loadingDiv.SetActive(isLoading);
    }

    private void TurnPage(int step)
    {
        // No lower bound is checked here, because the left button is hidden on page 0; the upper
        // one is applied in SetupBoosterContainer.
        _currentPage += step;
        Refresh();
    }

    private void Refresh()
    {
        SetupBoosterContainer();
        UpdateInfo();
        UpdateHands();
    }

    private void SetupBoosterContainer()
    {
        // A booster no longer on sale stays on the shelf as long as the player owns one.
        var listed = definitionsManager.boostersDefinition.GetAllBoostersSortedList()
            .FindAll(booster => booster.isAvailableToBuy || CountOf(booster) > 0);
        // Pages count from 0: 21 boosters give 0, 22 give 1 and 43 give 2. For an empty list -1 /
        // 21 rounds towards zero, so the page is still 0.
        var lastPage = (listed.Count - 1) / _onPage;
        // The list can shrink when the last of an unsold booster is gone, which may take away the
        // page being shown.
        _currentPage = Math.Min(_currentPage, lastPage);
        foreach (var (i, icon) in boosters.Index())
        {
            // Past the end of the list this gives null, and the icon is hidden.
            var booster = listed.ElementAtOrDefault(_currentPage * _onPage + i);
            icon.Root.SetActive(booster is not null);
            if (booster is not null)
                icon.SettupItem(booster, isSelected: booster == _currentInfo);
        }

        _emptyShelf.SetActive(listed.Count == 0);
        ShowSwipePage(lastPage);
    }

    private void ShowSwipePage(int lastPage)
    {
        // With 43 boosters the first page reads "1 / 3"; a single page has no label.
        _pageLabel.Text = lastPage > 0 ? $"{_currentPage + 1} / {lastPage + 1}" : "";
        _swipeLeft.SetActive(_currentPage > 0);
        _swipeRight.SetActive(_currentPage < lastPage);
    }

    private void SetupSlotContainer()
    {
        foreach (var (i, pocket) in playerModelManager.inventorySlotsModel.slots.Index())
        {
            // Pocket widgets are made the first time the model has a pocket at that place and
            // reused on later updates, so Init runs once for each and Setup every time.
            if (i == slots.Count)
            {
                slots.Add(Utils.SpawnGameObject<InventoryWindowSlot>(TemplateOf<InventoryWindowSlot>(), slotsGrid));
                slots[i].Root.Named($"{i:00}");
                slots[i].Init(this);
            }
            // Pockets are numbered from 1, which OnSlotClicked undoes when it looks one up in the
            // list.
            slots[i].Setup(pocket, i + 1);
        }
    }

    private void UpdateHands()
    {
        // Locked pockets get no handle, as neither a drag nor a choice may end there.
        slots.ForEach(slot => slot.SetHandleVisible(!slot.Locked && (_infoChoosingSlot || carried.IsActive)));
        _pocketsHint.Text = localizationStorage.Translate(
            _infoChoosingSlot ? "[inventory_boosters_choose_pocket]" : "[inventory_boosters_pockets_hint]");
        _pocketsHint.Color = _infoChoosingSlot ? Palette.Gold : Palette.Dim;
    }

    private void OnSwipeLeft() => TurnPage(-1);

    private void OnSwipeRight() => TurnPage(1);
}
