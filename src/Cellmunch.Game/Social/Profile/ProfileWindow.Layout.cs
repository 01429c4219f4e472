/*
 * Lays out the profile in two parts: a column with portrait, name and exit button on the left, and
 * a well about the groups on the right. The nickname and prize amount start empty and have to be
 * set after the layout is built. The prize and the member mark sit in the same spot between the
 * two group pictures, so showing both would overlap them.
 */
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Profile;

public sealed partial class ProfileWindow
{
    private Button _btnClose = null!, _btnJoin = null!, _btnExit = null!;
    private Label _nickname = null!, _textJoinPrize = null!;
    private Widget _divJoinPrize = null!, _divJoinCheck = null!;
    private Portrait _avatar = null!;
    private Picture _group1 = null!, _group2 = null!;

    /// <summary>
    /// The well's left inset of 314 is the column's width of 290 plus a gap of 24, so the two
    /// numbers must change together. The group pictures mirror each other at -166 and 166, which
    /// leaves the middle free for the prize or the mark.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[profile_window_title]", 920, 520, out _btnClose,
        new Widget().Sized(290, 0).Dock(Anchor.Left).FillY().Add(
            _avatar = new Portrait(230).Dock(Anchor.Top, 0, 8),
            _nickname = Ui.Outlined("", 30).Sized(290, 44).Dock(Anchor.Top, 0, 250),
            Ui.Row(6, Ui.Icon("icon_check", 26), Ui.Note("[profile_window_connected]").Tinted(Palette.Good))
                .Dock(Anchor.Top, 0, 296),
            _btnExit = Ui.Button(Tone.Slate, "[profile_window_exit]", 230, 62).Dock(Anchor.Bottom, 0, 24)),
        Ui.Well().Fill(314, 0, 0, 0).Add(
            Ui.Text("[profile_window_groups]", 28).Sized(500, 40).Dock(Anchor.Top, 0, 18),
            Ui.Paragraph("[profile_window_groups_text]", 20).Sized(500, 32).Dock(Anchor.Top, 0, 60),
            _group1 = new Picture(156).At(-166, 4).Rotated(5),
            _group2 = new Picture(156).At(166, 4).Rotated(-5),
            _divJoinPrize = Ui.Group(
                Ui.Rays(190).At(0, 24),
                Ui.Icon("icon_coins", 104).At(0, 28).Bobbing(4),
                _textJoinPrize = Ui.Outlined("", 38).Tinted(Palette.Gold).Sized(150, 50).At(0, -54)),
            _divJoinCheck = Ui.Group(
                Ui.Rays(190).At(0, 24),
                Ui.Icon("icon_check", 104).At(0, 26),
                Ui.Outlined("[profile_window_member]", 24).Sized(156, 40).At(0, -54)),
            _btnJoin = Ui.Button(Tone.Green, "[profile_window_join]", 300, 76).Dock(Anchor.Bottom, 0, 22)));
}
