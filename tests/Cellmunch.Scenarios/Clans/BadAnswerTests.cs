/*
 * Makes clan requests fail in four ways and checks that the windows recover. Break picks the fault
 * for a path, Fail taps a button, and AwaitFailure waits for the notice, for the loading popup to
 * go and for a logged failure. Both theories go through the windows in one long session, so each
 * step relies on the window that the last failure left open. At the end AssertWallet compares
 * coins and diamonds on client and server with the starting amounts.
 */
using Cellmunch.Engine;
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Game.Clans.Browse;
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Clans.Own;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.LocalServer.Staging;

namespace Cellmunch.Scenarios.Clans;

/// <summary>Whatever becomes of a request, the loading popup goes, nothing changes and the player can go on.</summary>
public sealed class BadAnswerTests : ClanScenario
{
    public static TheoryData<string> Faults => ["refused", "stalled", "garbled", "denied"];

    /// <summary>
    /// Timeout warnings stay in the host's log, so the number already accounted for is kept here
    /// and subtracted.
    /// </summary>
    private int timeOutsSeen;

    [Theory]
    [MemberData(nameof(Faults))]
    public void Without_a_clan(string fault)
    {
        OpenClans();
        // The id is read while the list still loads properly; it is needed further down to open
        // that clan's window directly.
        var clanId = Game.Views<RecomendedClanRowItem>()[0].clan.Id;
        Break(fault);

        Fail("buttonQuery", "[ingame_notification_error_request_invite]");
        Assert.False(Game.Sees("[clans_request_sent]"));

        Game.Press("FindModeButton");
        Game.Type("inputClanCode", "REEF");
        Fail("buttonFind");
        Assert.Contains("REEF", Game.Texts);

        Open("buttonCreateClan");
        Game.Type("inputTitle", "Eels");
        Game.Type("inputCode", "EEL");
        // An answer that denies the request brings its own text, which is shown instead of the
        // general notice.
        Fail("buttonCreate", fault == "denied" ? "Not today" : "[ingame_notification_error_create_clan]");
        Fail("buttonClose", SomethingWrong);
        Assert.True(Game.Sees("[not_in_clan_window_no_clans]"));

        // With the faults gone, switching modes there and back must load the recommended clans
        // again.
        Game.Wire.Faults = null;
        Game.Press("FindModeButton");
        Game.Press("RecomendedModeButton");
        Assert.True(Game.CanPress("buttonQuery"));

        Break(fault, "clans/info");
        Game.UI.ShowWindow<ClansViewWindow>(new ClansViewWindowOpenArgs(clanId));
        AwaitFailure(SomethingWrong);
        Game.WaitFor<NotInClanWindow>();
        AssertWallet();
    }

    [Theory]
    [MemberData(nameof(Faults))]
    public void In_a_clan(string fault)
    {
        OpenClans(player: player => player.InClan().War(WarStage.Ended).Applicants(6));
        // At first just the reward claim fails, so the clan and its chest can open normally.
        Break(fault, "rewards/claim");
        Open("buttonChest");
        Fail("buttonTake", SomethingWrong);
        Game.WaitFor<ClansWindow>();
        Assert.True(Game.CanPress("buttonChest"));

        Game.Press(RecruitsTab);
        Break(fault);
        Fail("buttonSwipeNext", SomethingWrong);
        Fail("buttonInvite");
        // The next page failed to load, so page 1 with its four rows remains, and the failed
        // invitation leaves all six applicants.
        Assert.Equal(
            (4, "1 / 2", "6"), (Game.Views<MainRecruitRowItem>().Count, TextOf("labelPage"), TextOf("labelRecuitsCount")));

        Fail(MembersTab, SomethingWrong);
        Fail("buttonIncreaseSize", SomethingWrong);
        var mine = Game.Models.clansModel.myClanFullInfo!.members.FindIndex(member => member.IsOwner);
        // The row after the player's own, wrapping round at the end, is another member. Rows are
        // taken to stand in the order of the members list.
        var mate = (mine + 1) % MemberRows.Count;
        foreach (var (row, action) in new[] { (mate, "buttonKick"), (mate, "buttonMakeLeader"), (mine, "buttonLeave") })
        {
            Game.Press("buttonSettings", MemberRows[row]);
            Fail(action);
        }

        Assert.Equal(
            (4, "4/6", true), (MemberRows.Count, TextOf("labelMembersCount"), Game.Models.clansModel.myClanFullInfo!.IsOwner));
        Game.Press("buttonBack");
        Fail("clansButton", SomethingWrong);
        Game.WaitFor<StartGameWindow>();
        AssertWallet();
    }

    /// <summary>
    /// "denied" takes the default arm: a complete answer that reports no success. "garbled" breaks
    /// off in the middle of the JSON.
    /// </summary>
    private void Break(string fault, string path = "api/clans") => Game.Wire.Break(path, fault switch
    {
        "refused" => NetworkFault.Refuse,
        "stalled" => NetworkFault.Stall,
        "garbled" => NetworkFault.Answer("""{"success":1,"clan":{"id":"""),
        _ => NetworkFault.Answer("""{"success":0,"error":"Not today"}"""),
    });

    private void Fail(string button, string? notice = null)
    {
        Game.Tap(button);
        AwaitFailure(notice);
    }

    private void AwaitFailure(string? notice)
    {
        // The notice is awaited first, before Settle lets time pass. Calls without one rely on the
        // popup and the log alone.
        if (notice is not null)
            Game.WaitForText(notice, seconds: 120);
        Game.Settle();
        Game.WaitForClose<LoadingWindow>(seconds: 120);
        // A request that timed out is told as a warning, any other failure as an error.
        var timedOut = Game.Host.LogEntries.Count(entry => entry is { Kind: LogKind.Warning, Message: var text }
            && text.Contains("responce FAILED No answer within", StringComparison.Ordinal));
        // At least one new failure must be logged. With two timeouts in a row the warnings count 1
        // and then 2, and subtracting those seen gives 1 each time.
        Assert.NotEqual(0, Game.ForgiveErrors("Request") + Game.ForgiveErrors("ParseClanInfo") + timedOut - timeOutsSeen);
        timeOutsSeen = timedOut;
        // The next failure must bring a notice of its own.
        Game.Run(4);
    }
}
