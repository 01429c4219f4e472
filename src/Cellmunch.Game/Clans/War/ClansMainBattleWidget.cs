namespace Cellmunch.Game.Clans.War;

/// <summary>The war tab: the duel while a war is running, otherwise the wait for one.</summary>
public sealed class ClansMainBattleWidget : BaseClanWidget
{
    private MainBattleDuelWidget duelWidget = null!;
    private MainBattleSearchingWidget searchingWidget = null!;

    protected override void OnShow(BaseWidgetShowArgs? args) => Follow(Clans.myClanUpdateEvent, ChooseView);

    protected override void OnHide()
    {
        duelWidget.ChangeWinPartVisibility(false);
        searchingWidget.ChangeWinPartVisibility(false);
    }

    protected override Widget Layout() => Ui.Group(Embed(out duelWidget).Hidden(), Embed(out searchingWidget).Hidden());

    private void ChooseView()
    {
        if (Clans.myClanFullInfo is not { } info) return;
        var isRunning = info.war?.startTime <= TimeUtils.GetCurrentTimeSecondsUnix();
        duelWidget.ChangeWinPartVisibility(isRunning);
        searchingWidget.ChangeWinPartVisibility(!isRunning);
    }
}
