using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans.War;

/// <summary>A view of the war tab. Either one also offers the chest of the last war while it is unclaimed.</summary>
public abstract class BaseWarView : BaseClanWidget
{
    private ClansChestPrizeWidget chestPrize = null!;
    private Widget noChestPrize = null!;

    protected abstract void ShowWar(ClansInfoModel info);

    protected sealed override void OnShow(BaseWidgetShowArgs? args)
    {
        var info = Clans.myClanFullInfo!;
        ShowWar(info);
        chestPrize.Root.SetActive(info.lastReward is not null);
        noChestPrize.SetActive(info.lastReward is null);
        if (info.lastReward is { } prize)
            chestPrize.Show(new ClansChestPrizeWidgetArgs(prize, () => uiManager.ShowWindow<ClansChestPopupWindow>()));
    }

    protected sealed override void OnHide() => chestPrize.Hide();

    /// <summary>The place of the unclaimed chest, and what stands there when there is none.</summary>
    protected Widget ChestPlace(Widget otherwise) => new Widget().Add(
        noChestPrize = otherwise.Fill(),
        Embed(chestPrize = new ClansChestPrizeWidget(pictureSize: 104, isButton: true)).Fill());
}
