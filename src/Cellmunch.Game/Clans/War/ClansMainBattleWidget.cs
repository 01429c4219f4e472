namespace Cellmunch.Game.Clans.War;

/// <summary>The war tab: the duel while a war is running, otherwise the wait for one.</summary>
public sealed class ClansMainBattleWidget : BaseClanWidget
{
    private MainBattleDuelWidget duelWidget = null!;
    private MainBattleSearchingWidget searchingWidget = null!;

    /// <summary>The next start or end of the war on show, in Unix seconds; none once it has been dealt with.</summary>
    private int? turningPoint;

    protected override void OnShow(BaseWidgetShowArgs? args) => Follow(Clans.myClanUpdateEvent, ChooseView);

    protected override void OnHide() => HideViews();

    // Only the server knows how a war has begun or ended, so it is asked once as the countdown runs out.
    protected override void OnFrame()
    {
        if (!(turningPoint <= TimeUtils.GetCurrentTimeSecondsUnix()))
            return;
        turningPoint = null;
        serverApiManager.clansInfoRequest.RequestClanInfo(Clans.myClanId, _ =>
        {
            if (!Root.IsActive)
                return;
            HideViews();
            Clans.RaiseMyClanUpdated();
        });
    }

    protected override Widget Layout() => Ui.Group(Embed(out duelWidget).Hidden(), Embed(out searchingWidget).Hidden());

    private void ChooseView()
    {
        if (Clans.myClanFullInfo is not { } info)
            return;
        var now = TimeUtils.GetCurrentTimeSecondsUnix();
        var isRunning = info.war?.startTime <= now;
        turningPoint = !isRunning ? info.war?.startTime : info.war!.endTime > now ? info.war.endTime : null;
        duelWidget.ChangeWinPartVisibility(isRunning);
        searchingWidget.ChangeWinPartVisibility(!isRunning);
    }

    private void HideViews()
    {
        duelWidget.ChangeWinPartVisibility(false);
        searchingWidget.ChangeWinPartVisibility(false);
    }
}
