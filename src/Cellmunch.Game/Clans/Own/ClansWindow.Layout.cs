/*
 * Builds the widgets that the other half of the class switches on and off. Two tab bars are docked
 * in the same place, one for managers and one for members, and OnMyClanUpdated shows one of them.
 * The tab contents share the area below the bars and start hidden until ChangeWinMode shows the
 * chosen one.
 */
using Cellmunch.Game.Clans.Members;
using Cellmunch.Game.Clans.War;

namespace Cellmunch.Game.Clans.Own;

public sealed partial class ClansWindow
{
    private Button buttonBack = null!;
    /// <summary>
    /// The content group holds everything but the window's frame and back button, so switching it
    /// off blanks the window while the clan is being fetched.
    /// </summary>
    private Widget content = null!, topPanelManagers = null!, topPanelMembers = null!, recruitsBadge = null!;
    private Toggle buttonBattle_forManagers = null!, buttonMembers_forManagers = null!, buttonRecruits_forManagers = null!;
    private Toggle buttonBattle_forMembers = null!, buttonMembers_forMembers = null!;
    private Label labelRecuitsCount = null!;
    private BaseClanInfoWidget baseClanInfo = null!;
    private MainRecruitWidget recruitWidget = null!;
    private MainMembersWidget memberWidget = null!;
    private ClansMainBattleWidget battleWidget = null!;

    /// <summary>
    /// Both bars come to the same width: 3 * 276 + 2 * 11 = 850 for managers and 2 * 419 + 12 = 850
    /// for members. A tab added to either needs new widths to keep them equal.
    /// </summary>
    protected override Widget Layout() => Ui.Window("[clans_window_title]", 1200, 640, out buttonBack, content = Ui.Group(
        Embed(out baseClanInfo),
        ClanUi.Beside(
            topPanelManagers = Ui.Row(
                11,
                buttonBattle_forManagers = Ui.Tab("[clans_window_tab_war]", 276),
                buttonMembers_forManagers = Ui.Tab("[clans_window_tab_members]", 276),
                buttonRecruits_forManagers = Ui.Tab("[clans_window_tab_recruits]", 276).Add(
                    recruitsBadge = Ui.Disc(Tone.Red, 36).Pin(Anchor.Right, 34)
                        .Add(labelRecuitsCount = Ui.Outlined("", 18).Fill(2))))
                .Dock(Anchor.Top),
            topPanelMembers = Ui.Row(
                12,
                buttonBattle_forMembers = Ui.Tab("[clans_window_tab_war]", 419),
                buttonMembers_forMembers = Ui.Tab("[clans_window_tab_members]", 419)).Dock(Anchor.Top),
            new Widget().Fill(0, ClanUi.TabsHeight, 0, 0).Add(
                Embed(out recruitWidget).Hidden(),
                Embed(out memberWidget).Hidden(),
                Embed(out battleWidget).Hidden()))));
}
