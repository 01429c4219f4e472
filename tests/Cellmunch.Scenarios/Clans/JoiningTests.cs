/*
 * Covers a clanless player's way into a clan: asking from the list or a clan's view, searching by
 * code, and being told of the clan's answer. Requests go out through the game's own buttons, time
 * is skipped so that a clan can decide, and the decision reaches the client with a later sync,
 * often after a battle played by PlayABattle. The checks compare the rows, the waiting ids kept in
 * PlayerProfile, the wallet and the number of requests sent.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;
using Cellmunch.Game.Player.Profile;

namespace Cellmunch.Scenarios.Clans;

public sealed class JoiningTests : ClanScenario
{
    private const string Ask = "/api/clans/request/send";

    /// <summary>
    /// Read anew on access, so it follows the list when switching modes or searching rebuilds it.
    /// </summary>
    private List<RecomendedClanRowItem> Rows => Game.Views<RecomendedClanRowItem>();

    /// <summary>
    /// Follows one request from payment to membership. Switching to the search and back must
    /// neither fetch the list again nor lose the mark on the asked clan's row.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_request_is_paid_once_and_its_acceptance_is_reported_after_the_next_battle(string language)
    {
        OpenClans(language);
        // As when the price has changed since start-up: the server's price is what the player pays.
        Game.Get<DefinitionsManager>().clansDefinition.requestPrice = 40;
        // The client's copy says 40 but the server charges 50, and the wallet check below expects
        // the 50.
        Game.Press("buttonQuery", Row("REEF"));
        Game.Snap("clans_content_not_in_clan_window");
        Game.Press("FindModeButton");
        Game.Press("RecomendedModeButton");

        Assert.Contains(Game.Translate("[clans_request_sent]"), Game.TextsIn(Row("REEF").Root));
        Assert.Equal((1, 1), (Sent(Ask), Sent("/api/clans")));
        AssertWallet(Coins - 50);

        PlayABattle(afterSeconds: 60);
        Game.WaitFor<ClansInviteResultWindow>();
        Assert.Contains(Game.Translate("[clans_invite_result_joined]"), ResultTexts());
        Assert.Contains("[REEF] Reef Raiders", ResultTexts());
        Game.Snap("clans_invite_result_window");
        Game.Press("buttonOk");
        // Once the answer has been confirmed, the clan must leave the waiting list, or it could be
        // reported again.
        Assert.Empty(Game.Get<PlayerProfile>().GetWaitingClansIds());

        Open("clansButton");
        // The player joined as an ordinary member, so the tab for recruits is closed to them.
        Assert.True(Game.IsShown<ClansWindow>() && !Game.CanPress(RecruitsTab));
    }

    /// <summary>
    /// The second look at the clan must show the request as made, without asking the server for the
    /// clan's information again. The total of 1 covers both openings.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_clan_asked_from_its_view_is_reported_as_refusing_only_once_it_has(string language)
    {
        OpenClans(language);
        var id = Row("ELITE").clan.Id;
        View(id);
        Game.Snap("clans_view_window");
        Game.Press("buttonJoin");
        Open("buttonBack");
        View(id);
        Assert.False(Game.CanPress("buttonJoin"));
        Assert.Equal(1, Sent("/api/clans/info"));
        Game.Snap("clans_view_window-asked");
        Open("buttonBack");

        PlayABattle(afterSeconds: 90);
        // The battle alone brings no report. After the clan screens have been opened again the
        // join button is back, and it takes one more battle for the refusal to be shown.
        Assert.False(Game.IsShown<ClansInviteResultWindow>());

        Open("clansButton");
        View(id);
        Assert.True(Game.CanPress("buttonJoin"));
        Open("buttonBack");
        PlayABattle(afterSeconds: 1);
        Game.WaitFor<ClansInviteResultWindow>();
        Assert.Equal(["[ELITE] Caviar Society", Game.Translate("[clans_invite_result_denied]")], ResultTexts());
        Game.Snap("clans_invite_result_window-denied");
    }

    /// <summary>
    /// With 49 coins the player is one short of the price of 50, so the last press must end in a
    /// notice and send nothing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_search_finds_clans_by_code_and_offers_only_those_that_take_the_player(string language)
    {
        OpenClans(language, player => player.Coins(49));
        // Has to happen before the search, whose answer carries the new name to the client.
        Game.Server.Store.Run(tx =>
        {
            // A name as long as the form allows, which a row must show whole.
            var reef = tx.Clans.All.Single(clan => clan.Charter.Code == "REEF");
            reef.Charter = reef.Charter with { Name = "Рифовые «налётчики» [без страха] & Co!!!" };
        });
        Game.Press("FindModeButton");
        Assert.Empty(Rows);
        Game.Snap("clans_content_not_in_clan_window-search");

        // Quotes, a percent sign and brackets must be searched for as plain text: they match no
        // clan and cause no error.
        Game.Type("inputClanCode", "\"%' [нет]", submit: true);
        Assert.True(Game.Sees("[not_in_clan_window_nothing_found]"));

        Game.Type("inputClanCode", "ee");
        Game.Press("buttonFind");
        // "ee" matches inside both codes and regardless of case. Sorting the codes keeps the check
        // independent of the order in which the server returns them.
        Assert.Equal(["DEEP", "REEF"], Rows.Select(row => row.clan.code).Order());
        Assert.Contains(Game.Translate("[clans_request_closed]"), Game.TextsIn(Row("DEEP").Root));
        Game.Snap("clans_content_not_in_clan_window-found");

        Game.Press("buttonQuery");
        Assert.True(Game.Sees("[inGameNotify_notEnoughCoins_Desc]"));
        Assert.Equal(0, Sent(Ask));
    }

    /// <summary>
    /// With Cut the server has taken the money and stored the request; with Refuse nothing has
    /// arrived. The client sees the same failure in both cases, so notice, row, waiting ids and
    /// wallet must follow what the sync says.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_request_whose_answer_is_lost_is_told_as_the_sync_shows_it(bool reachesServer)
    {
        OpenClans("en");
        var reef = Row("REEF").clan.Id;
        Game.Wire.Break(Ask, reachesServer ? NetworkFault.Cut : NetworkFault.Refuse);
        Game.Press("buttonQuery", Row("REEF"));
        Game.Settle();

        // Told that it failed while it was paid for, a player would ask again, and the clan's answer would go unreported.
        Assert.Equal(!reachesServer, Game.Sees("[ingame_notification_error_request_invite]"));
        Assert.Equal(reachesServer, Game.TextsIn(Row("REEF").Root).Contains(Game.Translate("[clans_request_sent]")));
        Assert.Equal(reachesServer ? [reef] : [], Game.Get<PlayerProfile>().GetWaitingClansIds());
        AssertWallet(reachesServer ? Coins - Game.Server.Tables.ClanTerms.RequestPrice : Coins);
        Game.ExpectError("responce FAILED");
    }

    /// <summary>
    /// The second request is still sent and paid, as the client learns of the first clan's yes only
    /// with its answer. The third press comes after that and must send nothing.
    /// </summary>
    [Fact]
    public void A_player_taken_in_by_one_clan_while_asking_another_asks_no_more()
    {
        OpenClans("en");
        Game.Press("buttonQuery", Row("REEF"));
        Game.Skip(TimeSpan.FromSeconds(60));

        // The player state that follows this request brings the yes of the first clan.
        var open = Rows.Where(row => row.clan is { isWaiting: false, isCanJoin: true }).ToList();
        Game.Press("buttonQuery", open[0]);
        Assert.True(Game.Get<PlayerModelManager>().clansModel.IsInClan);
        Game.Press("buttonQuery", open[1]);

        Assert.Equal(2, Sent(Ask));
    }

    /// <summary>
    /// Throws when the code is missing from the list or appears twice, so a test cannot go on with
    /// the wrong clan.
    /// </summary>
    private RecomendedClanRowItem Row(string code) => Rows.Single(row => row.clan.code == code);

    /// <summary>
    /// Expects exactly one answer in the result window; two reports at once would fail here.
    /// </summary>
    private List<string> ResultTexts() => Game.TextsIn(Assert.Single(Game.Views<ClansInviteResultRowItem>()).Root);

    private void View(string clanId)
    {
        Game.UI.ShowWindow<ClansViewWindow>(new ClansViewWindowOpenArgs(clanId));
        Game.WaitFor<ClansViewWindow>();
    }

    /// <summary>
    /// Call it with the clan screen open, since it leaves through that window's back button; it
    /// ends in the lobby. The time is skipped before the battle so that a clan's decision is
    /// already made when the game comes back.
    /// </summary>
    private void PlayABattle(int afterSeconds)
    {
        Game.Press("buttonBack");
        Game.Skip(TimeSpan.FromSeconds(afterSeconds));
        Game.ToBattle().StopBattle().BackToLobby();
    }
}
