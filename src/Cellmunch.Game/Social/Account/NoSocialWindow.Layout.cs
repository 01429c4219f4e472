/*
 * Builds the window's widgets and assigns the fields that the behaviour half of the class uses, so
 * Layout has to run before OnShow. The left well holds two alternative pictures, the coin prize
 * and the friends icon, of which OnShow leaves one active.
 */
namespace Cellmunch.Game.Social.Account;

public sealed partial class NoSocialWindow
{
    private Button _btnClose = null!, _btnConnect = null!;
    private Label _lblCoinPrize = null!;
    private Widget _divCoinPrize = null!, _noCoins = null!;

    /// <summary>
    /// The well is 340 wide and the right-hand group starts at 364, which leaves a gap of 24.
    /// Changing one number means changing the other.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[no_social_window_title]", 900, 530, out _btnClose,
        Ui.Well().Sized(340, 0).Dock(Anchor.Left).FillY().Add(
            Ui.Rays(330).At(0, 50),
            _divCoinPrize = Ui.Group(
                Ui.Icon("prize_coin_heap", 220).At(0, 56).Bobbing(),
                _lblCoinPrize = Ui.Outlined("", 60).Tinted(Palette.Gold).Sized(300, 76).Dock(Anchor.Bottom, 0, 62),
                Ui.Note("[no_social_window_bonus]", 22).Sized(310, 30).Dock(Anchor.Bottom, 0, 30)),
            _noCoins = Ui.Group(
                Ui.Icon("icon_friends", 220).At(0, 50).Bobbing(),
                Ui.Outlined("[no_social_window_no_coins]", 30).Wrapped().Sized(290, 90).Dock(Anchor.Bottom, 0, 34))),
        Ui.Group(
            Ui.Text("[no_social_window_text]", 26).Wrapped().Sized(460, 76).Dock(Anchor.Top),
            Ui.Column(
                10,
                Benefit("icon_gift", "[no_social_window_gifts]"),
                Benefit("icon_diamond", "[no_social_window_invites]"),
                Benefit("icon_coin", "[no_social_window_double]")).Dock(Anchor.Top, 0, 90),
            _btnConnect = Ui.Button(Tone.Green, "[no_social_window_connect]", 340, 80, "vk_simple").Dock(Anchor.Bottom))
            .Fill(364, 0, 0, 0));

    /// <summary>
    /// The icon ends at 14 + 56 = 70 and the text starts at 84, so a larger icon needs a larger
    /// left inset.
    /// </summary>
    private static Box Benefit(string icon, string text) => Ui.Well().Sized(476, 76).Add(
        Ui.Icon(icon, 56).Dock(Anchor.Left, 14),
        Ui.Text(text, 22).AlignLeft().Fill(84, 0, 12, 0));
}
