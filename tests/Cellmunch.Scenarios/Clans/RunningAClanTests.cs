/*
 * Plays the daily business of a clan as its owner or a member: handling applicants, managing
 * members, leaving and buying places. A test stages the clan on the server through OpenClans,
 * works through the tabs and popups, and checks the rows, labels and perk images against
 * ServerClan. Several tests slow down or cut an answer to prove that a pending action blocks
 * others and that the view ends up in line with the server. Manage relies on the member rows being
 * in the same order as the server's member list.
 */
using Cellmunch.Engine.Hosting.Headless;
using Cellmunch.Engine.Widgets;
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Lobby.Main;
using Cellmunch.Game.UI.SystemWindows;
using Cellmunch.LocalServer.Clans;

namespace Cellmunch.Scenarios.Clans;

public sealed class RunningAClanTests : ClanScenario
{
    private int Applicants => Game.Views<MainRecruitRowItem>().Count;

    /// <summary>
    /// Five applicants at four to a page give pages of 4 and 1. Accepting the one on page two must
    /// fall back to "1 / 1", and the second acceptance fills the clan at 6/6.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void Applicants_are_paged_accepted_and_turned_down(string language)
    {
        OpenClans(language, player => player.InClan().Applicants(5));
        Game.Press(RecruitsTab);
        Assert.Equal((4, "5", false), (Applicants, TextOf("labelRecuitsCount"), Game.CanPress("buttonSwipePrev")));
        Game.Snap("clans_window-recruits");

        Game.Press("buttonSwipeNext");
        Assert.Equal((1, false), (Applicants, Game.CanPress("buttonSwipeNext")));
        // Remembered before the press, as accepting removes the request from the list it is read
        // from.
        var last = ServerClan!.Requests[^1].PlayerId;
        Game.Press("buttonInvite");
        Assert.Equal(last, ServerClan!.Members[^1].PlayerId);
        Assert.Equal((4, "1 / 1", "5/6"), (Applicants, TextOf("labelPage"), TextOf("labelMembersCount")));

        Game.Press("buttonInvite");
        Assert.True(Game.Sees("[clans_recruits_full]"));
        // Full, the clan takes nobody more, so no applicant can be accepted for the server to refuse.
        Assert.False(Game.CanPress("buttonInvite"));
        Assert.Equal((3, "6/6"), (Applicants, TextOf("labelMembersCount")));

        for (var left = 3; left > 0; left--)
            Game.Press("buttonDeny");
        Assert.True(Game.Sees("[clans_recruits_none]"));
        Assert.Empty(Game.Find<Label>("labelRecuitsCount"));
        Assert.Equal((6, 0), (ServerClan!.Members.Count, ServerClan!.Requests.Count));
        Game.Snap("clans_window-no-recruits");

        // Going to another tab and back must show the recruits already known and not ask the
        // server again.
        var asked = Sent("/api/clans/recruits");
        Game.Press(MembersTab);
        Game.Press(RecruitsTab);
        Assert.Equal(asked, Sent("/api/clans/recruits"));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_owner_promotes_kicks_and_hands_the_clan_over(string language)
    {
        OpenClans(language, player => player.InClan(members: 5));
        Game.Press(MembersTab);
        // Leaves out the owner, so mates[0] is the member in row 1 and mates[1] the one in row 2.
        // It is copied up front because the kick and the handover change the list.
        var mates = ServerClan!.Members.Skip(1).Select(member => member.PlayerId).ToList();

        Manage(1, "[clans_setting_window_hr]");
        Assert.Equal(ClanRole.Recruiter, ServerClan!.Members[1].Role);
        // The same row must now offer the way back: the popup's promotion has turned into a
        // downgrade.
        Game.Press("buttonSettings", MemberRows[1]);
        Game.Snap("clans_member_settings_popup_window");
        Game.Press("[clans_setting_window_hr_downgrade]");
        Assert.Equal(ClanRole.Member, ServerClan!.Members[1].Role);
        Assert.Empty(Game.Find<Image>("perkHR"));

        Manage(2, "buttonKick");
        Assert.DoesNotContain(ServerClan!.Members, member => member.PlayerId == mates[1]);
        // Five members become four, while the seven places stay.
        Assert.Equal((4, "4/7"), (MemberRows.Count, TextOf("labelMembersCount")));

        Manage(1, "buttonMakeLeader");
        Assert.Equal(mates[0], ServerClan!.Owner.PlayerId);
        // An owner has this button on the other members' rows; after the handover a single one may
        // remain.
        Assert.Single(Game.Find<Button>("buttonSettings"));
        Assert.Single(Game.Find<Image>("perkLeader"));

        // For an owner this button opens the clan's form, for an ordinary member the popup for
        // leaving. That it now leads to the latter shows that the window has taken note of the
        // lost ownership.
        Game.Press("buttonSetting");
        Game.Snap("clans_member_leave_popup_window");
        Open("buttonLeave");
        Assert.True(Game.IsShown<StartGameWindow>());
        Assert.Null(ServerClan);
    }

    /// <summary>
    /// The loading popup is shared, so its absence does not mean that the answer has come. The
    /// leave button has to stay blocked by the pending request itself, and the late answer must
    /// still lead out of the clan after the popup was closed.
    /// </summary>
    [Fact]
    public void Leave_is_asked_once_even_when_the_loading_popup_goes_early()
    {
        OpenClans(player: player => player.InClan(ClanRole.Member));
        Game.Press(MembersTab);
        Game.Press("buttonSetting");
        var popup = Game.WaitFor<MemberLeavePopupWindow>();
        // The answer takes a second: the steps below happen before it, and the final run of two
        // seconds goes past it.
        Game.Wire.Break("clans/leave", NetworkFault.Delay(1));
        Game.Tap("buttonLeave");
        Game.Step();

        // As when another answer hides the popup that both share.
        Game.UI.HidePopup<LoadingWindow>();
        Game.Step();
        Assert.False(Game.CanPress("buttonLeave"));
        Game.Press("buttonClose", within: popup);
        Game.Run(2);

        Assert.True(Game.IsShown<StartGameWindow>());
        Assert.Equal((1, null), (Sent("/api/clans/leave"), ServerClan));
    }

    /// <summary>
    /// At 5 diamonds a place, 14 pay for two and leave 4. The clan grows from 6 places to 8, and
    /// the third try must end in the notice.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void A_member_buys_places_while_the_diamonds_last(string language)
    {
        OpenClans(language, player => player.InClan(ClanRole.Member).Diamonds(14));
        Game.Press("buttonInfo");
        Game.Snap("clans_info_popup_window");
        Game.Press("buttonIncrease");
        Assert.Equal(1, Sent("/api/clans/info"));
        Game.Press("buttonClose");
        Game.Press(MembersTab);
        Game.Run(2);
        // The place bought in the info popup must not be celebrated late, when the members tab
        // opens; the "+1" belongs to a purchase made on the tab itself.
        Assert.DoesNotContain("+1", Game.Texts);

        Game.Press("buttonIncreaseSize");
        Assert.Contains("+1", Game.Texts);
        Game.Snap("clans_window-new-place");
        Game.Press("buttonIncreaseSize");

        Assert.True(Game.Sees("[inGameNotify_notEnoughDiamonds_Desc]"));
        Assert.Equal(("4/8", 8), (TextOf("labelMembersCount"), ServerClan!.Capacity));
        AssertWallet(diamonds: 4);
    }

    /// <summary>
    /// Tap and Press follow each other at once, and the second must be swallowed while the first
    /// purchase is under way. In the second half the server sells the place though its answer is
    /// lost, so wallet and size have to be put right by the sync.
    /// </summary>
    [Fact]
    public void A_double_click_buys_one_place_and_a_lost_answer_still_corrects_the_wallet()
    {
        OpenClans(player: player => player.InClan());
        Game.Press(MembersTab);
        Game.Tap("buttonIncreaseSize");
        Game.Press("buttonIncreaseSize");
        AssertWallet(diamonds: Diamonds - 5);

        Game.Wire.Break("increase-capacity", NetworkFault.Cut);
        Game.Press("buttonIncreaseSize");

        Game.ExpectError("responce FAILED");
        AssertWallet(diamonds: Diamonds - 10);
        Assert.Equal("4/8", TextOf("labelMembersCount"));
    }

    /// <summary>
    /// Five seconds of delay keep the action pending while the other buttons are checked. A kick
    /// leaves three rows and no recruiter, a promotion four rows and one recruiter, and in both
    /// cases the owner stays the same.
    /// </summary>
    [Theory]
    [InlineData("promote", "buttonMakeHR")]
    [InlineData("kick", "buttonKick")]
    public void No_second_action_can_start_while_one_is_pending(string path, string action)
    {
        OpenClans(player: player => player.InClan());
        Game.Press(MembersTab);
        Game.Wire.Break(path, NetworkFault.Delay(5));

        Manage(1, action);

        string[] others = ["buttonMakeHR", "buttonMakeLeader", "buttonKick", "buttonClose"];
        Assert.All(others.Where(button => button != action), button => Assert.False(Game.CanPress(button)));
        Game.WaitForClose<MemberSettingPopupWindow>();
        var isKick = action == "buttonKick";
        Assert.Equal((isKick ? 3 : 4, isKick ? 0 : 1), (MemberRows.Count, Game.Find<Image>("perkHR").Count()));
        Assert.Equal(MyId, ServerClan!.Owner.PlayerId);
    }

    [Fact]
    public void The_server_refuses_an_owners_actions_from_a_player_who_no_longer_is_one()
    {
        OpenClans(player: player => player.InClan());
        Game.Press(MembersTab);
        // The player loses the ownership to the fourth member on the server, while the open window
        // still offers the owner's actions. The three attempts must therefore be refused by the
        // server, and none may leave a trace in the rows.
        Game.Arrange(player => (player.Clan.Members[0].Role, player.Clan.Members[3].Role) = (ClanRole.Member, ClanRole.Owner));

        foreach (var action in new[] { "buttonKick", "buttonMakeHR", "buttonMakeLeader" })
        {
            Manage(1, action);
            Game.ExpectError("not allowed");
        }

        Assert.Equal(
            [ClanRole.Member, ClanRole.Member, ClanRole.Member, ClanRole.Owner],
            ServerClan!.Members.Select(member => member.Role));
        Assert.Equal(4, MemberRows.Count);
        Assert.Empty(Game.Find<Image>("perkHR"));
    }

    /// <summary>
    /// Row 0 is the player's own, so the other members start at 1. It expects the members tab to be
    /// open.
    /// </summary>
    private void Manage(int row, string action)
    {
        Game.Press("buttonSettings", MemberRows[row]);
        Game.Press(action);
    }
}
