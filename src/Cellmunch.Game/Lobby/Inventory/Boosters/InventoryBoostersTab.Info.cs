using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Inventory.Boosters;

// The panel that describes one booster, sells it and puts it into a pocket.
public sealed partial class InventoryBoostersTab
{
    /// <summary>Null while the panel is closed.</summary>
    private BoosterDefinition? _currentInfo;

    /// <summary>Take found no free pocket and waits for the player to tap one.</summary>
    private bool _infoChoosingSlot;

    public void SetupBonusInfo(BoosterDefinition? booster)
    {
        (_currentInfo, _infoChoosingSlot) = (booster, false);
        Refresh();
    }

    /// <summary>Whether the tap on this pocket, counted from 1, was taken as the choice that Take waits for.</summary>
    public bool OnSlotClicked(int pocketNumber)
    {
        if (!_infoChoosingSlot)
            return false;
        PutInto(slots[pocketNumber - 1]);
        return true;
    }

    private void SubscribeInfoButtons()
    {
        SubscribeToEvent(_buttonBack, OnInfoBack);
        SubscribeToEvent(_buttonTake, OnInfoTake);
        foreach (var offer in _buyButtons)
            SubscribeToEvent(offer.Button, () => HandleBuyBonus(_currentInfo!, offer.Amount));
    }

    private void OnInfoBack() => SetupBonusInfo(null);

    private void UpdateInfo()
    {
        _infoDiv.SetActive(_currentInfo is not null);
        _browseDiv.SetActive(_currentInfo is null);
        if (_currentInfo is not { } booster)
            return;
        _infoTitle.Text = localizationStorage.Translate(booster.title);
        _infoDesc.Text = localizationStorage.Translate(booster.leadDescription);
        _infoSprite.Load(booster.icon);
        UpdateInfoCount(CountOf(booster));
        _notOnSale.SetActive(!booster.isAvailableToBuy);
        foreach (var (amount, button, price) in _buyButtons)
        {
            button.SetActive(booster.isAvailableToBuy);
            price.Show(booster.GetPriceCurrency(), amount * booster.GetPrice(), playerModelManager.currencyesModel);
        }
    }

    private void UpdateInfoCount(int count) => (_infoCount.Text, _buttonTake.IsEnabled) = ($"#{count}", count > 0);

    private void HandleBuyBonus(BoosterDefinition booster, int amount)
    {
        var currency = booster.GetPriceCurrency();
        var isShort = !playerModelManager.currencyesModel.IsEnouthResource(currency, amount * booster.GetPrice());
        if (playerModelManager.userInfoModel.CurrentLevel.Number < booster.minLevel)
            uiManager.ShowInGameNotificationPopup(OwnWindow, InGameWindowType.cannotBuySlotLevel, booster.minLevel);
        else if (isShort && currency == nameof(CurrencyType.diamonds))
            uiManager.ShowWindow<NeedHatWindow>();
        else if (!isShort || currency != nameof(CurrencyType.coins))
            serverApiManager.inventoryBuyItemRequest.InventoryBuyItem(checkout.Change(_ => Refresh()), booster.id, amount);
    }

    private void OnInfoTake()
    {
        if (slots.Find(slot => !slot.Locked && slot.CurrentSlot.isSlotEmpty()) is { } free)
        {
            if (!SaysWhereItRides(_currentInfo!.id, free))
                PutInto(free);
            return;
        }
        _infoChoosingSlot = true;
        UpdateHands();
    }

    /// <summary>
    /// A booster rides in one pocket, and the server takes it out of that one to fill another: put into an empty pocket,
    /// it would empty the pocket that the player did not aim at. Says where it rides instead, when it does.
    /// </summary>
    internal bool SaysWhereItRides(string boosterId, InventoryWindowSlot target)
    {
        if (target.Locked || !target.CurrentSlot.isSlotEmpty()
            || slots.Find(slot => !slot.Locked && slot.CurrentSlot.item?.id == boosterId) is not { } riding)
            return false;
        uiManager.ShowInGameNotificationPopup(
            OwnWindow, localizationStorage.TranslateAndFormat("[inventory_boosters_already_in_pocket]", riding.slotIndex));
        return true;
    }

    // A refused equip keeps the panel, so that the player can take the booster again.
    private void PutInto(InventoryWindowSlot slot)
    {
        if (slot.ChangeBoosterInSlot(_currentInfo!.id))
            OnInfoBack();
    }
}
