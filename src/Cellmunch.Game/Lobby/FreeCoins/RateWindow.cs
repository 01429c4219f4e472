/*
 * Runs a two-step dialog: a question first, then a request to rate, with coins offered when the
 * config sets a reward. Both steps are built once in Layout and ShowStep switches between them;
 * yes leads to the second, while the refusals and the close button hide the window. OnButtonRate
 * opens the store link and, if there is a reward, asks the server for the coins and closes after
 * the answer. OnHide records that the window was shown, whichever way it was closed.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Backend.Account;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Game.Lobby.FreeCoins;

/// <summary>Asks, once in the app's life, whether the player likes the game, and if so for a rating in the store.</summary>
[WindowTemplate("rate_window", InBattle = true)]
public sealed class RateWindow : BaseWindow
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;
    [Inject] private readonly PlayerProfile playerProfileManager = null!;

    private Button _btnRate = null!, _btnYes = null!, _btnNo = null!, _btnNoNo = null!, _btnClose = null!;
    private Widget _divState1 = null!, _divState2 = null!;
    private PriceTag _labelCoins = null!;

    /// <summary>
    /// Zero or less means no reward: the price tag is hidden, the caption drops the offer and
    /// OnButtonRate skips the server.
    /// </summary>
    private int Coins => configsManager.socialConfig.coinsForRate;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(_btnRate, OnButtonRate);
        SubscribeToEvent(_btnYes, () => ShowStep(2));
        SubscribeToEvent(_btnNo, Close);
        SubscribeToEvent(_btnNoNo, Close);
        SubscribeToEvent(_btnClose, Close);
        ShowStep(1);
        _labelCoins.Amount = Coins;
        _labelCoins.SetActive(Coins > 0);
        // Layout gives the button the caption with a reward, so it has to be replaced here when
        // there is none.
        _btnRate.Caption!.Text = localizationStorage.Translate(Coins > 0 ? "[rate_window_rate_for]" : "[rate_window_rate]");
    }

    protected override void OnHide() => playerProfileManager.SetRateAppWindowShown();

    protected override Widget Layout() => Ui.Window(
        "[rate_window_title]", 700, 500, out _btnClose,
        Ui.Rays(320).At(0, 70),
        Ui.Icon("mascot_happy", 170).At(0, 56).Bobbing(),
        _divState1 = Step(
            "[rate_window_question]",
            _btnNo = Ui.Button(Tone.Slate, "[rate_window_no]", 260, 72),
            _btnYes = Ui.Button(Tone.Green, "[rate_window_yes]", 300, 72)),
        _divState2 = Step(
            "[rate_window_request]",
            _btnNoNo = Ui.Button(Tone.Slate, "[rate_window_never]", 260, 72),
            _btnRate = Ui.PriceButton(Tone.Green, "[rate_window_rate_for]", out _labelCoins, 360, isReward: true))
            .Add(Enumerable.Range(-2, 5).Select(Star)));

    private static Widget Step(string text, Button refuse, Button agree) => Ui.Group(
        Ui.Text(text, 30).Sized(640, 44).Dock(Anchor.Bottom, 0, 100),
        Ui.Row(20, refuse, agree).Dock(Anchor.Bottom));

    /// <summary>
    /// Places run from -2 to 2 and form an arc: x is -164, -82, 0, 82, 164 and y is 94, 154, 174,
    /// 154, 94. The tilt goes from 32 to -32 in steps of 16, with the middle star upright.
    /// </summary>
    private static Image Star(int place) =>
        Ui.Icon("icon_star", 64).At(82 * place, 174 - 20 * place * place).Rotated(-16 * place).Pulsing(0.12f);

    /// <summary>
    /// Steps count from 1, and any number but 1 or 2 would hide both groups.
    /// </summary>
    private void ShowStep(int step)
    {
        // Both steps have their main button in the same spot.
        UIRoot.Current.Pointer.IgnoreDoubleClick();
        _divState1.SetActive(step == 1);
        _divState2.SetActive(step == 2);
    }

    private void Close() => uiManager.HideWindow<RateWindow>(true);

    private void OnButtonRate()
    {
        WebLinks.Open(configsManager.platfirmMarketLink);
        if (Coins <= 0)
        {
            Close();
            return;
        }
        serverApiManager.GrantCoins(Coins, CoinGrantReason.rate, checkout.Change(answer =>
        {
            uiManager.ShowInGameNotificationPopup(
                null, answer.isSuccess ? InGameWindowType.freeCoinsAdsAdded : InGameWindowType.someWrong);
            // The player may have closed the window while the request was under way, so it is
            // hidden only if still shown.
            if (IsShown)
                Close();
        }));
    }
}
