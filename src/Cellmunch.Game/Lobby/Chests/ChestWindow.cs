using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Economy;
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

public sealed record ChestWindowOpenArgs(string _modelId) : BaseWindowOpenArgs;

/// <summary>One chest: what it may hold, its timer, and the button that unlocks or opens it.</summary>
[WindowTemplate("chest_window")]
public sealed partial class ChestWindow : RewardWindow<ChestWindow>
{
    private const string _timerOver = "00:00:00";

    private string _modelId = "";
    private ChestModel? _modelSaved;

    // An opened chest leaves the model before the answer is handed over, and that must not close the window:
    // the result takes this window's place, and would otherwise take the lobby's.
    private bool isOpening;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_buttonClose, Close);
        SubscribeToEvent(_buttonCanUnlock, OnUnlock);
        SubscribeToEvent(_buttonCanOpen, OnOpen);
        (_modelId, isOpening) = ((args as ChestWindowOpenArgs)?._modelId ?? _modelId, false);
        Follow(playerModelManager.chestsModel.updateChestsModelEvent, ConfigureState);
        if (_modelSaved is not { } chest)
            return;
        _prizes.Show(chest.content, (tile, content) => tile.Settup(content));
        _labelTitle.Text = chest.name;
        _chestTexture.Load(chest.image_small);
    }

    protected override void OnHide() => _modelSaved = null;

    protected override void OnFrame()
    {
        if (_modelSaved?.state == ChestState.unlocking)
            UpdateTimerLabel(_modelSaved);
    }

    private bool ConfigureModel()
    {
        _modelSaved = playerModelManager.chestsModel.GetChestModelById(_modelId);
        if (_modelSaved is null)
            Close();
        return _modelSaved is not null;
    }

    private void ConfigureState()
    {
        if (isOpening || !ConfigureModel())
            return;
        var state = _modelSaved!.state;
        _divLocked.SetActive(state == ChestState.locked);
        _divCanUnlock.SetActive(state == ChestState.canUnlock);
        _divUnlocking.SetActive(state == ChestState.unlocking);
        _divCanOpen.SetActive(state == ChestState.canOpen);
        _light.SetActive(state == ChestState.canOpen);
        UpdateTimerLabel(_modelSaved);
    }

    private void UpdateTimerLabel(ChestModel chest)
    {
        var left = chest.state == ChestState.canOpen ? "" : ChestCountdown.Tick(chest, playerModelManager);
        _labelTimer.Text = left.Length > 0 ? left : _timerOver;
    }

    private bool IsIn(ChestState state)
    {
        if (isOpening)
            return false;
        if (!ConfigureModel())
            Log.Error("ChestWindow button handler error: model not found");
        return _modelSaved?.state == state;
    }

    private void OnUnlock()
    {
        if (!IsIn(ChestState.canUnlock))
            return;
        serverApiManager.unlockChestRequest.UnlockChest(_modelId, checkout.Change(answer =>
        {
            // The answer carries this chest alone, though it may have made way for the next one.
            if (answer.isSuccess)
                serverApiManager.syncServerRequest.CatchUp();
        }));
    }

    private void OnOpen()
    {
        if (!IsIn(ChestState.canOpen))
            return;
        isOpening = true;
        serverApiManager.openChestRequest.OpenChest(_modelId, checkout.Change(OnOpened));
    }

    // An opening whose answer was lost, and that the sync shows done, tells no prizes: they are in the lobby already.
    private void OnOpened(ServerRequestArgs answer)
    {
        if (answer is OpenChestServerRequestArgs { isSuccess: true, model: { } prizes })
            uiManager.ShowWindow<ChestResultWindow>(new ChestResultWindowOpenArgs(prizes), isAddToQueueShowedWindow: false);
        else if (answer.isSuccess)
            Opened();
        else
            Fail(answer.isRefused ? InGameWindowType.chestPendingFailed : InGameWindowType.noInternet);
    }

    private void Opened()
    {
        if (!IsShown)
            return;
        Celebrate();
        Close();
    }

    // The notice outlives the window, which has nothing left to show. A chest that its timer readied early on a clock set
    // ahead is refused, and the sync before this has brought its true timer back to the lobby. An answer that comes after
    // the player has left has nothing to tell: the lobby, or another chest shown here meanwhile, is as the sync left it.
    private void Fail(InGameWindowType notice)
    {
        if (!IsShown)
            return;
        uiManager.ShowInGameNotificationPopup(null, notice);
        Close();
    }
}
