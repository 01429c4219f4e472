/*
 * Builds the splash screen's widgets and keeps references to those that the class's other part
 * fills in or switches. The social icon, login label and prize counter start without content,
 * which is set when the offer is made.
 */
namespace Cellmunch.Game.UI.SystemWindows;

public sealed partial class SplashWindow
{
    private Image logo = null!;
    private Image iconSocial = null!;
    private Label textLogin = null!;
    private Label textPrize = null!;
    private Button loginButton = null!;
    private Button skipButton = null!;
    /// <summary>
    /// Parent of the offer's text and both buttons, so switching it leaves the logo and bubbles
    /// showing.
    /// </summary>
    private Widget offer = null!;

    protected override Widget Layout() => Ui.Screen(
        Ui.Water().Scaled(1.1f).Named("bg"),
        Bubbles.Build(),
        logo = new Image().Sized(704, 242).At(0, 170).Bobbing(),
        offer = Ui.Group(
            Ui.Paragraph("[vkSplash_offer]", 24).Tinted(Palette.Text).Sized(760, 64).At(0, -20),
            loginButton = Ui.Button(Tone.Blue, 440, 88, Ui.Row(
                12,
                iconSocial = Ui.Icon(null, 52),
                textLogin = Ui.Outlined("", 30).Hugging(320))).At(0, -115).Add(
                Ui.Counter("icon_coin", out textPrize, 140).Pin(Anchor.TopRight, 10, 0).Rotated(-6)),
            skipButton = Ui.Button(Tone.Green, "[vkSplash_skip]", 440, 88).At(0, -220)));
}
