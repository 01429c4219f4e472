/*
 * Builds the battle summary and sorts its widgets into two sets, one for a battle that earned
 * coins and one for a battle that earned none. Layout fills the fields that OnShow needs: it
 * subscribes to the buttons, writes the amounts and switches the two sets by the coins earned.
 */
using Cellmunch.Game.Lobby.Inventory;

namespace Cellmunch.Game.Lobby.Results;

public sealed partial class DoubleCoinsWindow
{
    private Button _btnTake = null!, _btnNext = null!, _btnNextNoCoins = null!;
    private Label _textCoinForGame = null!, _textDoubleCoins = null!;
    private Widget _needsAccount = null!;
    private CellPortrait portrait = null!;
    /// <summary>
    /// A widget that depends on the coins has to be in one of these lists, since OnShow switches
    /// whole lists; one left out of both would stay as it was built.
    /// </summary>
    private List<Widget> _listDivHasCoins = null!, _listDivNoCoins = null!;

    protected override Widget Layout()
    {
        var coinsLableGO = Gain(Ui.Icon("prize_coin_heap", 108), "[battle_result_coins]", out _textCoinForGame, 0.2f);
        var noCoins = Remark("[double_coins_window_no_coins]");
        var window = Frame(
            "[double_coins_window_title]",
            Embed(out portrait).Scaled(0.78f).At(0, -14).Bobbing(4),
            [coinsLableGO, noCoins],
            _btnTake = Ui.PriceButton(Tone.Gold, "[double_coins_window_take]", out var bonus, 500, 76, isReward: true).Add(
                _needsAccount = Ui.Card(Box.Round).Sized(400, 30).Pin(Anchor.Bottom, 0, -2)
                    .Add(Ui.Text("[double_coins_window_needs_account]", 17).Fill(10, 0, 10, 0))),
            _btnNext = Next(280),
            _btnNextNoCoins = Next(320));
        // The price button makes this label itself and hands it out while the frame is built, so
        // it can be stored here at the earliest.
        _textDoubleCoins = bonus.Label;
        (_listDivHasCoins, _listDivNoCoins) = ([coinsLableGO, _btnNext, _btnTake], [noCoins, _btnNextNoCoins]);
        return window;
    }

    // Going on is free, so Enter takes it; only one of the two is shown at a time.
    private static Button Next(float width) =>
        Ui.Button(Tone.Green, "[battle_result_next]", width, 76).Set(next => next.IsMain = true);
}
