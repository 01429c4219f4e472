/*
 * Runs the claim of a war chest from the click to the closing of the popup. OnShow draws the prize
 * found in the model and subscribes the take button, which starts Claim as a routine. Claim sends
 * the request, waits for the answer frame by frame, reports the outcome and closes. OnHide stops
 * the routine, so nothing of it runs on after the popup is closed early.
 */
using System.Collections;
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Clans.War;

/// <summary>Claims the chest of the last war, and closes by itself shortly after the answer.</summary>
[WindowTemplate("clans_chest_popup_window")]
public sealed class ClansChestPopupWindow : BaseClanWindow
{
    private const float LingerSeconds = 2;

    [Inject] private readonly FXManager fxManager = null!;

    private readonly ClansChestPrizeWidget chestPrize = new(pictureSize: 210, isButton: false);
    private Button buttonClose = null!, buttonTake = null!;

    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        // Subscribed before the early return, so the popup can be closed even when there is no
        // prize.
        SubscribeToEvent(buttonClose, Close);
        var prize = Clans.myClanFullInfo?.lastReward;
        buttonTake.IsEnabled = prize is not null;
        chestPrize.Root.SetActive(prize is not null);
        if (prize is null)
            return;
        chestPrize.Show(new ClansChestPrizeWidgetArgs(prize));
        // The routine keeps this prize, since the model's own reference may be cleared before the
        // outcome is reported.
        SubscribeToEvent(buttonTake, () => StartRoutine(Claim(prize)));
    }

    protected override void OnHide()
    {
        // A routine left running would still reach its Close and could shut a popup opened again
        // within the two seconds.
        StopRoutines();
        chestPrize.Hide();
    }

    protected override Widget Layout() => Ui.Window(
        "[clans_chest_window_title]", 640, 560, out buttonClose,
        Ui.Well().Fill(0, 6, 0, 156).Add(Embed(chestPrize).Fill()),
        Ui.Paragraph("[clans_chest_window_text]", 21).Sized(560, 64).Dock(Anchor.Bottom, 0, 84),
        buttonTake = Ui.Button(Tone.Green, "[clans_chest_window_take]", 300, 76).Dock(Anchor.Bottom));

    private IEnumerator Claim(ClansInfoModelReward prize)
    {
        // Prevents a second claim while the first is pending. It stays off after a failure too,
        // until OnShow sets it again.
        buttonTake.IsEnabled = false;
        var claim = new WaitForServerAnswerCM<ServerRequestArgs>();
        serverApiManager.claimRewardRequest.Request(prize.label, checkout.Change(claim.GetCallBack));
        while (!claim.IsDone)
            yield return null;

        // There are three outcomes: success plays confetti, a failure past the deadline says that
        // the chest has lapsed, and any other failure shows the general notice. Each then waits
        // two seconds and closes.
        if (claim.Answer.isSuccess)
        {
            // Taken for claimed on the sync's word, when the answer itself was lost.
            Clans.myClanFullInfo?.lastReward = null;
            fxManager.LaunchFX(FXManager.FX_Type.confetti);
        }
        else if (prize.HasLapsed(playerModelManager.serverTimeModel))
            uiManager.ShowInGameNotificationPopup(null, "[clans_chest_lapsed]"); // outlives this popup, as the chest is gone
        else
            uiManager.ShowInGameNotificationPopup(this, InGameWindowType.someWrong);
        yield return Wait.Seconds(LingerSeconds);
        Close();
    }

    private void Close() => uiManager.HideWindow<ClansChestPopupWindow>();
}
