/*
 * Builds the widget tree for a running war and keeps references to the parts that ShowWar fills
 * in. The upper well holds both clans, the timer and the wall; below it are the rewards, a hint
 * and the standings button. Layout has to run before ShowWar, which writes straight into these
 * fields.
 */
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Clans.War;

public sealed partial class MainBattleDuelWidget
{
    /// <summary>The width at which the edge of the wall's fill travels exactly with the swords.</summary>
    private const float WallWidth = 2 * swordPositionRange / (1 - 2 * bgCastleFillRange);

    /// <summary>
    /// Attached to the timer label in Layout; Countdown casts its owner to Label, so it can sit on
    /// no other kind of widget.
    /// </summary>
    private readonly Countdown timerLeft = new();
    private readonly ClanWarRewardByPlace[] placeRewardVisual = [new(), new(), new(), new()];
    private Label labelOwnTitle = null!, labelOwnScore = null!, labelEnemyTitle = null!, labelEnemyScore = null!;
    private ClanEmblemWidget OwnClanEmblem = null!, EnemyClanEmblem = null!;
    private Image bgCastle = null!, bgCastleMask = null!, swordPosition = null!;
    /// <summary>
    /// These two share one well, and ShowRewards switches on exactly one of them.
    /// </summary>
    private Widget chestsRewardsRoot = null!, NochestsRewardsLable = null!;
    private Button buttonMembers = null!;

    /// <summary>
    /// The wall is built in its own units and then scaled: 2 * 520 / (1 - 2 * 0.171) is about
    /// 1580.5 wide, and 820 / 1580.5 shrinks it to about 0.52. Code that moves the swords therefore
    /// works in unscaled units, where an offset of 520 shows as about 270.
    /// </summary>
    protected override Widget Layout() => Ui.Group(
        Ui.Well().Sized(850, 236).Dock(Anchor.Top).Add(
            Embed(out OwnClanEmblem).Sized(104).Dock(Anchor.TopLeft, 12, 12),
            labelOwnTitle = Title().AlignLeft().Dock(Anchor.TopLeft, 124, 8),
            labelOwnScore = Ui.Outlined("", 44).Tinted(Tone.Blue.Top).AlignLeft().Sized(214, 50).Dock(Anchor.TopLeft, 124, 68),
            Embed(out EnemyClanEmblem).Sized(104).Dock(Anchor.TopRight, 12, 12),
            labelEnemyTitle = Title().AlignRight().Dock(Anchor.TopRight, 124, 8),
            labelEnemyScore = Ui.Outlined("", 44).Tinted(Tone.Red.Top).AlignRight().Sized(214, 50).Dock(Anchor.TopRight, 124, 68),
            Ui.Card(16).Sized(156, 78).Dock(Anchor.Top, 0, 20).Add(
                Ui.Note("[clans_battle_window_ends_in]", 17).Fill(8, 8, 8, 46),
                Ui.Text("", 28).Tinted(Palette.Gold).Fill(8, 30, 8, 8).Named("labelTimer").With(timerLeft)),
            Wall().Scaled(820 / WallWidth).Pin(Anchor.Bottom, 0, 58)),
        Ui.Well().Sized(620, 242).Dock(Anchor.BottomLeft).Add(
            chestsRewardsRoot = Ui.Group(
                Ui.Note("[clans_battle_window_rewards]", 19).Sized(590, 28).Dock(Anchor.Top, 0, 8),
                Ui.Row(8, placeRewardVisual.Select(slot => Embed(slot))).Dock(Anchor.Bottom, 0, 12)),
            NochestsRewardsLable = Ui.EmptyState("icon_trophy", "[clans_battle_window_no_rewards]")),
        ChestPlace(Ui.Well().Add(
            Ui.Icon(ClanUi.PointsIcon, 56).Dock(Anchor.Top, 0, 14),
            Ui.Paragraph("[clans_battle_window_hint]", 17).Fill(10, 72, 10, 8))).Sized(218, 176).Dock(Anchor.BottomRight, 0, 66),
        buttonMembers = Ui.Button(Tone.Blue, "[clans_battle_window_standings]", 218, 56).Dock(Anchor.BottomRight));

    // Room for three lines, which the longest names take.
    private static Label Title() => Ui.Text("", 21).Wrapped().Sized(214, 62);

    // The enemy's wall is mirrored, so that it fills from the right.
    private Widget Wall() => new Widget().Sized(WallWidth, 180).Add(
        bgCastle = new Image("clan_wall_own").Fill(),
        bgCastleMask = new Image("clan_wall_enemy") { LocalScale = new Vector2(-1, 1) }.Fill(),
        swordPosition = Ui.Icon(ClanUi.WarIcon, 200).At(0, 8).Pulsing());
}
