using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Wheel;

/// <summary>The prize wheel, and beside it the hat collections that its prizes fill.</summary>
[WindowTemplate("roulette_window")]
public sealed partial class RouletteWindow : RewardWindow<RouletteWindow>
{
    private const int NoSlot = -1;

    private readonly List<RoulettePrizeItem> _prizeItemData = [];
    private int _tickets;
    private int _lastSelected = NoSlot;

    private IReadOnlyList<RouletteItem> _slotItems => sectors.Rows;

    public RoulettePrizeItem? GetPrizeItemById(int id) => _prizeItemData.Find(card => card.IsHasId(id));

    /// <summary>The loading popup stays until the cards are up to date, so that a prize cannot be asked for twice.</summary>
    public void OnPrizeTake(string type, string id)
    {
        var onReloaded = checkout.WaitFor<RouletteServerRequestArgs>(OnWheelData);
        serverApiManager.wheelPrizeRequest.RequestWheelPrize(type, id, taken =>
        {
            if (taken.isSuccess)
                Celebrate();
            else
                serverApiManager.syncServerRequest.CatchUp();
            serverApiManager.rouletteDataRequest.RequestWheelData(onReloaded);
        });
    }

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_buttonClose, Close);
        SubscribeToEvent(_buttonPlay, OnPlay);
        _objectsMain.SetActive(false);
        _objectLoading.SetActive(true);
        _lastSelected = NoSlot;
        UpdateControlsActive(true);
        serverApiManager.rouletteDataRequest.RequestWheelData(OnWheelData);
    }

    protected override void OnHide() => StopSpin();

    private void OnWheelData(RouletteServerRequestArgs answer)
    {
        if (!IsShown)
            return;
        if (answer.isFail)
        {
            GiveUp();
            return;
        }
        var wheel = playerModelManager.rouletteModel;
        _objectsMain.SetActive(true);
        _objectLoading.SetActive(false);
        ShowSlots(wheel.rouletteSlots);
        ShowCollections(wheel.chestPrizes.Where(prize => prize.timer > 0 && prize.stages.Count > 0));
        UpdateTickets(wheel.tickets);
    }

    // A spin has no loading popup to wait behind, so the prize of a lost answer is fetched in the background.
    private void Apologise(BaseWindow? about)
    {
        uiManager.ShowInGameNotificationPopup(about, InGameWindowType.someWrong);
        serverApiManager.syncServerRequest.CatchUp();
    }

    // The notice outlives the window, which has nothing to show.
    private void GiveUp()
    {
        Apologise(null);
        Close();
    }

    // The sectors are kept while their number stays the same, so that the wheel does not flicker after a spin.
    private void ShowSlots(List<RouletteModelSlot> slots)
    {
        if (_slotItems.Count != slots.Count)
            sectors.Show(slots, (_, _) => { });
        foreach (var (i, slot) in slots.Index())
        {
            _slotItems[i].Settup(i, 360f / slots.Count, slot.image, slot.color, slot.text);
            _slotItems[i].SetSelected(i == _lastSelected);
        }
    }

    // The cards follow each answer: a card whose collection the answer no longer holds, or holds as ended, goes; a
    // collection without a card gets one; the rest keep their card, and with it the stage that the player turned to.
    private void ShowCollections(IEnumerable<RouletteModelPrize> prizes)
    {
        var shown = prizes.ToList();
        foreach (var gone in _prizeItemData.FindAll(card => !shown.Exists(card.GetModel().CompareModel)))
        {
            _prizeItemData.Remove(gone);
            gone.Owner.Destroy();
        }
        foreach (var prize in shown)
        {
            var card = _prizeItemData.Find(card => card.GetModel().CompareModel(prize));
            if (card is null)
            {
                _prizeItemData.Add(card = Utils.SpawnGameObject<RoulettePrizeItem>(TemplateOf<RoulettePrizeItem>(), _prizeGrid));
                card.SetupPrize(prize);
            }
            else
            {
                card.UpdateModel(prize);
            }
            card.Owner.BringToFront();
        }
        _objectTitle.SetActive(_prizeItemData.Count > 0);
    }

    private void UpdateTickets(int c)
    {
        _tickets = Math.Max(0, c);
        _labelTickets.Text = $"{c}";
        _buttonPlay.IsEnabled = _tickets > 0 && _slotItems.Count > 0;
    }

    private void UpdateControlsActive(bool isActive)
    {
        _buttonClose.SetActive(isActive);
        _buttonPlay.SetActive(isActive);
        _prizeGrid.IsInteractive = isActive;
    }
}
