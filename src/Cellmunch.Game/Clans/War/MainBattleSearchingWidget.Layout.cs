/*
 * Lays out the view between wars: both clans with the timer between them, and a row of three
 * explanatory steps below. Alternatives are stacked in the same place, the enemy's emblem on the
 * unknown-enemy group and the two messages on each other, so ShowWar has to switch one of each
 * pair off.
 */
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Clans.War;

public sealed partial class MainBattleSearchingWidget
{
    /// <summary>
    /// Distance of each clan from the centre. A 220 wide title then spans 186 to 406, which clears
    /// the 350 wide middle column, ending at 175, and the well's edge at 425.
    /// </summary>
    private const float SideOffset = 296;

    private readonly Countdown timerLeft = new();
    private Label labelSearchOpponent = null!, labelTimer = null!, labelOwnTitle = null!, labelEnemyTitle = null!;
    /// <summary>
    /// The glass and the padlock are children of unknownEnemy, so they disappear with it whatever
    /// their own state.
    /// </summary>
    private Widget battleBeginsGO = null!, unknownEnemy = null!, searchGlass = null!, padlock = null!;
    private ClanEmblemWidget ownEmblem = null!, enemyEmblem = null!;

    /// <summary>
    /// The steps add up to the well's width: 275 + 276 + 275 and two gaps of 12 make 850.
    /// </summary>
    protected override Widget Layout() => Ui.Group(
        Ui.Well().Sized(850, 302).Dock(Anchor.Top).Add(
            Embed(out ownEmblem).Sized(168).At(-SideOffset, 36),
            labelOwnTitle = Ui.Text().Wrapped().Sized(220, 60).At(-SideOffset, -88),
            Embed(out enemyEmblem).Sized(168).At(SideOffset, 36),
            unknownEnemy = new Widget().Sized(168).At(SideOffset, 36).Add(
                new Image("color1").Tinted(Palette.Line).Fill(),
                new Image("basis1") { Greyscale = true }.Fill(),
                searchGlass = Ui.Icon("icon_search", 76).Bobbing(8, 2),
                padlock = Ui.Icon("icon_lock", 72).At(0, 4)),
            labelEnemyTitle = Ui.Text().Wrapped().Sized(220, 60).At(SideOffset, -88),
            Ui.Rays(190).At(0, 62),
            Ui.Icon(ClanUi.WarIcon, 120).At(0, 66).Pulsing(),
            labelTimer = Ui.Outlined("", 34).Tinted(Palette.Gold).Sized(350, 48).At(0, -30).With(timerLeft),
            battleBeginsGO = Ui.Paragraph("[clans_window_battle_begins]", 20).Sized(350, 80).At(0, -94),
            labelSearchOpponent = Ui.Paragraph("", 20).Sized(350, 80).At(0, -94)),
        Ui.Row(
            12,
            Step("icon_friends", "[clans_window_battle_step_gather]").Sized(275, 176),
            Step(ClanUi.PointsIcon, "[clans_battle_window_hint]").Sized(276, 176),
            ChestPlace(Step("icon_chest", "[clans_window_battle_step_chest]")).Sized(275, 176)).Dock(Anchor.Bottom));

    private static Box Step(string icon, string text) =>
        Ui.Well().Add(Ui.Icon(icon, 76).Dock(Anchor.Top, 0, 16), Ui.Paragraph(text, 18).Fill(16, 94, 16, 10));
}
