using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans;

public abstract class BaseClanWindow : BaseWindow
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;

    protected ClansModel Clans => playerModelManager.clansModel;

    private protected ClanPurchases Purchases => field ??= ApplicationManager.InjectTo(new ClanPurchases(checkout));

    /// <summary>Hands over a clan's full information: at once while it is fresh, and null when it cannot be fetched.</summary>
    protected void WithClanInfo(string clanId, Action<ClansInfoModel?> use)
    {
        if (Clans.IsClanInfoFromCached(clanId))
        {
            use(Clans.GetClanFullInfoFromCache(clanId));
            return;
        }

        serverApiManager.clansInfoRequest.RequestClanInfo(clanId, checkout.Wait(answer =>
        {
            if (IsShown)
                use(answer.isSuccess ? Clans.GetClanFullInfoFromCache(clanId) : null);
        }));
    }
}
