/*
 * Reports on a video watched for coins and passes the player's answer to whoever opened the
 * window. OnShow takes the callback out of the arguments and words the text and the button by two
 * flags, paid and available. Both buttons end in Answer, which closes the window and calls the
 * callback at most once per showing.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Results;

/// <param name="isAdvAvailable">Whether another video is ready.</param>
/// <param name="onCloseCallback">Gets true when the player asks for that video.</param>
/// <param name="isPaid">Whether the coins for the video reached the wallet.</param>
public sealed record EndBattleAdsShowedWindowOpenArgs(bool isAdvAvailable, Action<bool> onCloseCallback, bool isPaid = true)
    : BaseWindowOpenArgs;

/// <summary>Tells whether the video after a battle has paid its coins, and offers one more.</summary>
[WindowTemplate("end_battle_ads_showed_window", InBattle = true)]
public sealed class EndBattleAdsShowedWindow : RewardWindow<EndBattleAdsShowedWindow>
{
    private const string titleLocaleKey = "[end_battle_ads_window_title]", bodyLocaleKey = "[end_battle_ads_window_body]";
    private const string unpaidLocaleKey = "[end_battle_ads_window_unpaid]";
    private const string okLocaleKey = "[reward_ok]", moreAdsLocaleKey = "[end_battle_ads_window_more]";

    private Button btnClose = null!, btnAllow = null!;
    private Label bodyLabel = null!, bodyCoinsLabel = null!, allowBtnLabel = null!;
    private Image buttonCoinsSprite = null!;
    /// <summary>
    /// Set while an answer is still owed, null before a showing and after the answer.
    /// </summary>
    private Action<bool>? closeCallback;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Without its own arguments there is nothing to show and nobody to answer, so the window
        // closes before it subscribes to anything.
        if (args is not EndBattleAdsShowedWindowOpenArgs(var isAdvAvailable, var onClose, var isPaid))
        {
            Close();
            return;
        }
        closeCallback = onClose;
        // With no further video this button is a plain confirmation and answers false, just as
        // closing does.
        SubscribeToEvent(btnAllow, () => Answer(isAdvAvailable));
        SubscribeToEvent(btnClose, () => Answer(false));

        var coins = configsManager.advConfig.afterBattleAdsCoinsReward;
        bodyLabel.Text = localizationStorage.Translate(isPaid ? bodyLocaleKey : unpaidLocaleKey);
        bodyCoinsLabel.Text = isPaid ? $"{coins}" : "";
        // The same button asks for more or confirms, so its text and the coin beside it follow the
        // one flag that also decides its answer.
        allowBtnLabel.Text = localizationStorage.TranslateAndFormat(isAdvAvailable ? moreAdsLocaleKey : okLocaleKey, coins);
        buttonCoinsSprite.SetActive(isAdvAvailable);
        if (isPaid)
            Celebrate();
    }

    /// <summary>
    /// A window hidden without a press on either button drops the callback and reports nothing.
    /// </summary>
    protected override void OnHide() => closeCallback = null;

    protected override Widget Layout() => Ui.Window(
        titleLocaleKey, 620, 520, out btnClose,
        Flourish.Spotlight(290, Ui.Icon("prize_coin_heap", 190).Bobbing()).Pin(Anchor.Top, 0, 110).PoppingIn(0.1f),
        bodyCoinsLabel = Ui.Outlined("", 64).Tinted(Palette.Gold).Sized(400, 76).Dock(Anchor.Bottom, 0, 148),
        bodyLabel = Ui.Paragraph(bodyLocaleKey).Sized(540, 60).Dock(Anchor.Bottom, 0, 88),
        btnAllow = Ui.Button(Tone.Green, 420, 76, Ui.Row(
            8,
            allowBtnLabel = Ui.Outlined("", 28).Hugging(340),
            buttonCoinsSprite = Ui.Icon("icon_coin", 40))).Dock(Anchor.Bottom));

    private void Answer(bool wantsMore)
    {
        // The callback is copied and the field emptied before Close, because OnHide empties the
        // field too and the answer would be lost. It also means that a second press finds null and
        // reports nothing. The call comes last, so that whatever the callback does follows the
        // request to close.
        var report = closeCallback;
        closeCallback = null;
        Close();
        report?.Invoke(wantsMore);
    }
}
