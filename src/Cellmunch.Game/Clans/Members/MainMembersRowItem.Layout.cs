/*
 * Lays out a member's row and holds the colours that ShowPlace picks from. Two pairs of widgets
 * share a spot, last-seen time with the online note and points with the rookie badge, so OnShow
 * has to activate just one of each pair.
 */
namespace Cellmunch.Game.Clans.Members;

public sealed partial class MainMembersRowItem
{
    /// <summary>
    /// Each pair is chosen by the index of the reward tier, not by the place itself: places that
    /// share a tier share its colours.
    /// </summary>
    private static readonly Color color1PlaceText = Palette.Gold, color1PlaceBg = Color.Hex(0x4B3C96);
    private static readonly Color color2PlaceText = Color.Hex(0xE2EEFB), color2PlaceBg = Color.Hex(0x333F86);
    private static readonly Color color3PlaceText = Color.Hex(0xFFC08A), color3PlaceBg = Color.Hex(0x253A72);
    private static readonly Color colorOtherPlaceText = Palette.Text, colorOtherPlaceBg = Palette.Panel;

    private Box spriteBackground = null!;
    /// <summary>
    /// Measured from the right edge, the points span 294 to 398 and the badge 304 to 402, so they
    /// would overlap if both were active.
    /// </summary>
    private Widget eatsGO = null!, isRokkieGO = null!;
    private Label labelPlace = null!, labelEat = null!, labelOnlineTime = null!, labelOnlineCurrent = null!;
    private Button buttonSettings = null!, buttonPlay = null!;

    protected override Widget Layout() => spriteBackground = Ui.Card(16).Sized(0, 72).FillX().Add(
        labelPlace = Ui.Outlined("", 26).Sized(44, 40).Dock(Anchor.Left, 6),
        Avatar(56).Dock(Anchor.Left, 52),
        NameAndMarks(232).Dock(Anchor.Left, 120, 12),
        labelOnlineTime = Ui.Note("", 16).Dock(Anchor.Left, 120, -16),
        labelOnlineCurrent = Ui.Note("[clans_member_online]", 16).Tinted(Palette.Good).Dock(Anchor.Left, 120, -16),
        eatsGO = ClanUi.Figure(ClanUi.PointsIcon, out labelEat).Dock(Anchor.Right, 294),
        isRokkieGO = Ui.Shaded(Tone.Teal, Box.Round).Sized(98, 30).Dock(Anchor.Right, 304)
            .Add(Ui.Outlined("[clans_member_rookie]", 16).Fill(4, 0, 4, 0)),
        Fame().Dock(Anchor.Right, 184),
        Ui.Row(
            6,
            buttonPlay = Ui.IconButton(Tone.Green, "icon_play", 50),
            buttonSettings = Ui.IconButton(Tone.Slate, "icon_gear", 50),
            InfoButton()).Dock(Anchor.Right, 12));
}
