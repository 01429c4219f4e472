/*
 * Keeps one chest slot in step with its model. Settup and ToInitState both go through Show, which
 * stores the model and turns on the button for its state, or the empty background when there is
 * none. While the chest is unlocking, OnFrame rewrites the timer. A click on any state's button
 * opens ChestWindow for the chest's id.
 */
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

/// <summary>One chest slot of the main screen: empty, or a chest with the one button that belongs to its state.</summary>
public sealed class ChestWidget : BaseView
{
    private Button _btnLocked = null!, _btnCanUnlock = null!, _btnUnlocking = null!, _btnCanOpen = null!;
    private Widget _divBackgroundHolder = null!, _divLocker = null!;
    private Label _labelTimer = null!, _labelUnlock = null!;
    private Picture _chestTexture = null!;
    /// <summary>
    /// Null stands for an empty slot. The frame update, the click handler and the rattling read
    /// this field anew each time, so they follow whichever chest was shown last.
    /// </summary>
    private ChestModel? _model;

    public void ToInitState()
    {
        Show(null);
        _chestTexture.Clear();
    }

    public void Settup(ChestModel model)
    {
        Show(model);
        // Settup may run again for the same chest, so the picture is loaded only if its name has
        // changed or no texture is there yet.
        if (_chestTexture.ResourceName != model.image_small || _chestTexture.Texture is null)
            _chestTexture.Load(model.image_small);
        // This is the chest's whole unlocking time, not the time left, which OnFrame writes to
        // _labelTimer.
        _labelUnlock.Text =
            localizationStorage.TranslateAndFormat("[chest_window_unlock_timer]", ChestCountdown.Duration(model), true);
    }

    protected override void OnFrame()
    {
        // Tick does more than give a text: once no time is left it marks the chest as canOpen in
        // chestsModel.
        if (_model?.state == ChestState.unlocking)
            _labelTimer.Text = ChestCountdown.Tick(_model, playerModelManager);
    }

    protected override Widget Layout() => new Widget().Sized(140, 102).Add(
        _divBackgroundHolder = new Image("chest_slot_empty").Fill(),
        _btnLocked = StateButton(Caption("[chest_widget_locked]").Tinted(Palette.Dim)),
        _btnCanUnlock = StateButton(_labelUnlock = Caption("").Tinted(Palette.Gold)),
        _btnUnlocking = StateButton(Ui.Row(4, Ui.Icon("icon_clock", 22), _labelTimer = Ui.Text("", 18).Hugging(100))),
        _btnCanOpen = StateButton(Caption("[chest_widget_open]").Tinted(Palette.Good).Pulsing(0.1f))
            .Add(Flourish.Spotlight(104).At(0, 10), Ui.Highlight(22)),
        _chestTexture = new Picture(68).At(0, 13).Rattling(() => _model?.state == ChestState.canOpen),
        _divLocker = Ui.Icon("icon_lock", 34).At(32, -2));

    private static Label Caption(string text) => Ui.Text(text, 18).Sized(126, 26);

    /// <summary>
    /// The model is read at the click, not when the button is built. It can't be null then, as Show
    /// turns on a state button only for a chest.
    /// </summary>
    private Button StateButton(Widget caption) => new Button().Fill().Add(Ui.Panel().Fill(), caption.Pin(Anchor.Bottom, 0, 20))
        .OnClicked(() => uiManager.ShowWindow<ChestWindow>(new ChestWindowOpenArgs(_model!.id)));

    /// <summary>
    /// For a null model each state comparison is false, so the lock and all four buttons go off and
    /// only the background stays.
    /// </summary>
    private void Show(ChestModel? model)
    {
        _model = model;
        _divBackgroundHolder.SetActive(model is null);
        _divLocker.SetActive(model?.state == ChestState.locked);
        _btnLocked.SetActive(model?.state == ChestState.locked);
        _btnCanUnlock.SetActive(model?.state == ChestState.canUnlock);
        _btnUnlocking.SetActive(model?.state == ChestState.unlocking);
        _btnCanOpen.SetActive(model?.state == ChestState.canOpen);
    }
}
