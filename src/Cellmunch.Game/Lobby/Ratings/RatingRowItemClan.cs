/*
 * Fills one row of the clan rating and opens the clan's page when it is pressed. Layout passes the
 * emblem and three figures to the base class's Line, which supplies the place and title; OnShow
 * then writes the values, and SetupPlace makes the row visible. Wrong arguments end OnShow early,
 * before anything is subscribed or shown.
 */
using Cellmunch.Game.Backend;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Emblem;
using Cellmunch.Game.Clans.Model;

namespace Cellmunch.Game.Lobby.Ratings;

public sealed record RatingRowItemClanWidgetArgs(int index, ClanModel clanModel) : RatingRowItemWidgetArgs(index);

/// <summary>A clan in the rating; it opens the clan's page.</summary>
public sealed class RatingRowItemClan : RatingRowItem
{
    [Inject] private readonly ServerAPIMng serverApiManager = null!;

    private Button buttonInfo = null!;
    private Label labelClanMembers = null!, labelClanFame = null!, labelClanDuels = null!;
    private ClanEmblemWidget clanEmblem = null!;

    protected override void OnShow(BaseWidgetShowArgs? args)
    {
        if (!CheckWidgetArgsType<RatingRowItemClanWidgetArgs>(args, printError: true))
            return;
        var (index, clan) = (RatingRowItemClanWidgetArgs)args!;
        SubscribeToEvent(buttonInfo, () => OpenClan(clan.Id));

        // The index counts from 0 over all pages, so the first row of the second page, index 8,
        // gets place 9.
        SetupPlace(index + 1, clan.GetFullName());
        labelClanMembers.Text = $"{clan.members}/{clan.maxMembers}";
        labelClanFame.Text = $"{clan.fame}";
        labelClanDuels.Text = $"{clan.wins}";
        clanEmblem.Show(new ClanEmblemWidgetArgs(clan.pic));
    }

    protected override Widget Layout() => buttonInfo = Line(
        Embed(out clanEmblem),
        256,
        Figure("icon_friends", out labelClanMembers, 70),
        Figure("clan_fame", out labelClanFame, 82),
        Figure("clan_swords", out labelClanDuels, 44));

    /// <summary>
    /// The page opens from the callback, after the clan's data has been requested, and is given
    /// only the id.
    /// </summary>
    private void OpenClan(string id) => serverApiManager.clansInfoRequest.RequestClanInfo(
        id, checkout.Wait(_ => uiManager.ShowWindow<ClansViewWindow>(new ClansViewWindowOpenArgs(id), true)));
}
