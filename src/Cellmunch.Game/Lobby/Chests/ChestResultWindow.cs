/*
 * Shows what an opened chest has given. OnShow clears the last result, checks the arguments, then
 * lets ShowPrizes fill and time the tiles before it sets the title and picture and celebrates.
 * Either button closes the window.
 */
using Cellmunch.Game.Lobby.Effects;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.Lobby.Chests;

/// <summary>
/// The model may be null here; OnShow logs that and shows no prizes.
/// </summary>
public sealed record ChestResultWindowOpenArgs(ChestPrizeResultModel? _model) : BaseWindowOpenArgs;

/// <summary>The opened chest, and its prizes one after another.</summary>
[WindowTemplate("chest_result_window")]
public sealed class ChestResultWindow : RewardWindow<ChestResultWindow>
{
    /// <summary>
    /// Kept as a float so that the division in ShowPrizes yields a fraction.
    /// </summary>
    private const float TilesThatFit = 6;

    private Button _buttonClose = null!, _buttonOk = null!;
    private Label _labelTitle = null!;
    private Picture _chestTexture = null!;
    private Stack _containerPrizes = null!;

    /// <summary>
    /// Made on first use, because the container it wraps exists only once Layout has run.
    /// </summary>
    private RowList<ChestPrizeWidget> _prizes => field ??= new(_containerPrizes);

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_buttonClose, Close);
        SubscribeToEvent(_buttonOk, Close);
        // Cleared before the checks, so that a bad result can't leave the previous chest's prizes
        // on view. The buttons are subscribed earlier still, so the window can be closed even
        // then.
        _prizes.Clear();
        _chestTexture.Clear();
        if (args is null)
            Log.Error("ChestResultWindow no args");
        if (args is not ChestResultWindowOpenArgs { _model: { contents: not null } result })
        {
            Log.Error("ChestResultWindow.ChestPrizeResultModel content null");
            return;
        }
        ShowPrizes(result.contents);
        _labelTitle.Text = result.message;
        _chestTexture.Load(result.image_small);
        Celebrate();
    }

    protected override Widget Layout() => Ui.Window(
        _labelTitle = Ui.Title(), 960, 630, _buttonClose = Ui.CloseButton(),
        Flourish.Spotlight(420, _chestTexture = new Picture(256).Bobbing()).Pin(Anchor.Top, 0, 134).PoppingIn(0.05f),
        _containerPrizes = Ui.Row(14).Pin(Anchor.Bottom, 0, 178),
        _buttonOk = Ui.Button(Tone.Green, "[reward_ok]", 340, 78).Dock(Anchor.Bottom).Set(ok => ok.IsMain = true));

    private void ShowPrizes(ChestContentModelParams won)
    {
        // The order of adding is the order of appearing: coins, diamonds, wallet, then items.
        if (won.resources.coins > 0)
            AddCurrency("coins", won.resources.coins);
        if (won.resources.diamonds > 0)
            AddCurrency("diamonds", won.resources.diamonds);
        foreach (var (id, amount) in won.wallet)
            AddCurrency(id, amount);
        foreach (var item in won.items)
            _prizes.Add().SetupBooster(item.resourceId, item.amount);

        // Delays are set after all tiles are filled, as filling resets them. The first three come
        // at 0.4, 0.58 and 0.76 seconds.
        foreach (var (i, tile) in _prizes.Rows.Index())
            tile.RevealAfter(0.4f + 0.18f * i);
        // Eight tiles shrink the row to 6 / 8 = 0.75, while six or fewer keep full size. With no
        // tiles the float division gives infinity, which Min turns into 1.
        _containerPrizes.Scaled(Math.Min(1, TilesThatFit / _prizes.Rows.Count));
    }

    private void AddCurrency(string id, int amount) =>
        _prizes.Add().SetupResource(definitionsManager.currencyesDefinition.GetCurrencyImageUrl(id), amount);
}
