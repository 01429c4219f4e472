/*
 * Builds the side panel of a clan: emblem, title, three figures for members, fame and wins, and a
 * row of buttons. Layout creates the widgets and assigns them to the fields. CapacityEffect is
 * called while the members figure is being built, so capacityEffect is set once Layout has
 * returned.
 */
using Cellmunch.Game.Clans.Emblem;

namespace Cellmunch.Game.Clans.Own;

public sealed partial class BaseClanInfoWidget
{
    private const float StatWidth = ClanUi.SideWidth - 28;

    private Label labelClanTitle = null!, labelMembersCount = null!, labelFameCount = null!, labelDuelCount = null!;
    private Button buttonInfo = null!, buttonRating = null!, buttonSetting = null!;
    private ClanEmblemWidget clanEmblem = null!;
    private Tween capacityEffect = null!;

    protected override Widget Layout() => ClanUi.SidePanel().Add(
        Ui.Rays(216).Pin(Anchor.Top, 0, 104),
        Embed(out clanEmblem).Sized(160).Pin(Anchor.Top, 0, 104).Bobbing(3, 4),
        labelClanTitle = Ui.Outlined("", 26).Wrapped().Sized(StatWidth, 72).Dock(Anchor.Top, 0, 192),
        Ui.Column(
            8,
            ClanUi.Stat("icon_friends", "[clans_window_tab_members]", out labelMembersCount, StatWidth).Add(CapacityEffect()),
            ClanUi.Stat(ClanUi.FameIcon, "[clans_header_fame]", out labelFameCount, StatWidth),
            ClanUi.Stat(ClanUi.WarIcon, "[clans_header_wins]", out labelDuelCount, StatWidth)).Dock(Anchor.Top, 0, 272),
        Ui.Row(
            16,
            buttonInfo = Ui.IconButton(Tone.Blue, "icon_info", 66),
            buttonRating = Ui.IconButton(Tone.Blue, "icon_trophy", 66),
            buttonSetting = Ui.IconButton(Tone.Blue, "icon_gear", 66)).Dock(Anchor.Bottom, 0, 12));

    private Widget CapacityEffect()
    {
        // Starts fully transparent, so nothing is seen until the tween drives it.
        var effect = new Widget { Alpha = 0 }.Add(Ui.Rays(130), Ui.Outlined("+1", 38).Tinted(Palette.Good));
        // The offset eases over 16 units while 3 * (1 - t), capped at 1, keeps the effect opaque
        // up to t = 2/3; at t = 0.9 the alpha is 0.3 and at 1 it is gone.
        capacityEffect = new Tween(1.6f, t => effect.At(76, 16 * Ease.Out(t)).Alpha = Math.Min(1, 3 * (1 - t)));
        return effect.With(capacityEffect);
    }
}
