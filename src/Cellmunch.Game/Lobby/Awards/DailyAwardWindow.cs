/*
 * Marks the days by the player's reward step each time the window is shown, and sends the take
 * request on a tap.
 */
using Cellmunch.Game.Lobby.Effects;

namespace Cellmunch.Game.Lobby.Awards;

/// <summary>The week of awards for coming back day after day, with today's waiting to be taken.</summary>
[WindowTemplate("daily_award_window")]
public sealed partial class DailyAwardWindow : RewardWindow<DailyAwardWindow>
{
    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        var step = playerModelManager.userInfoModel.dailyRewardStep;
        _dayItems.ForEach(tile => tile.SetupTodayDay(step));
        SetupArrowAlpha(step);
        SubscribeToEvent(_btnClose, Close);
        SubscribeToEvent(_btnTake, OnTake);
    }

    /// <summary>
    /// The step is passed as a function, so it is read when that is called, not at the tap.
    /// </summary>
    private void OnTake() => serverApiManager.takeDailyAwardRequest.TakeDailyAward(
        AnnounceAndClose(() => playerModelManager.userInfoModel.dailyRewardStep));

    private void SetupArrowAlpha(int step)
    {
        // Indexes start at 0: at step 2 the arrows after days 1 and 2 are solid, later ones faded.
        foreach (var (i, arrow) in _arrowItems.Index())
            arrow?.Alpha = i < step ? 1 : DailyAwardWindowItem.Faded;
    }
}
