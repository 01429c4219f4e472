using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Clans;

public abstract class BaseClanWindow : BaseWindow
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;

    protected ClansModel Clans => playerModelManager.clansModel;

    private protected ClanActions Actions => field ??= ApplicationManager.InjectTo(new ClanActions());

    /// <summary>Stills the water behind the window until it is hidden.</summary>
    protected void HideBubbles()
    {
        SetVisible(false);
        WhenHidden(() => SetVisible(true));

        void SetVisible(bool isVisible) => (uiManager.curOpenedScreen as BackGroundScreen)?.SetBubblesVisibility(isVisible);
    }

    /// <summary>Hands over a clan's full information: at once while it is fresh, and null when it cannot be fetched.</summary>
    protected void WithClanInfo(string clanId, Action<ClansInfoModel?> use)
    {
        if (Clans.IsClanInfoFromCached(clanId))
        {
            use(Clans.GetClanFullInfoFromCache(clanId));
            return;
        }

        serverApiManager.clansInfoRequest.RequestClanInfo(clanId, Actions.Loading(answer =>
        {
            if (IsShown) use(answer.isSuccess ? Clans.GetClanFullInfoFromCache(clanId) : null);
        }));
    }
}
