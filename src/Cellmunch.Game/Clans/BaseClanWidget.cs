using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans;

public abstract class BaseClanWidget : BaseWidget
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;

    protected ClansModel Clans => playerModelManager.clansModel;

    protected string MyUserId => playerModelManager.userInfoModel.serverUserId;

    private protected ClanPurchases Purchases => field ??= ApplicationManager.InjectTo(new ClanPurchases(checkout));

    /// <summary>
    /// Switches a tab or a view on and shows it, or hides it and switches it off; does nothing if it is so already.
    /// </summary>
    public void ChangeWinPartVisibility(bool isWanted)
    {
        if (Root.IsActive == isWanted)
            return;
        Root.SetActive(isWanted);
        if (isWanted)
            Show();
        else
            Hide();
    }
}
