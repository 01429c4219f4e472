/*
 * Builds the VIP window's widgets and keeps the ones that the other half of the class fills or
 * hides. Two pairs share a place: the pitch with the expiry text at the top, and the three offers
 * with the "forever" panel at the bottom, and UpdateUntilText picks which of each pair is seen.
 * Offer also records each button and price tag, so the layout has to be built before UpdatePrice
 * has anything to walk over.
 */
using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.Lobby.Vip;

public sealed partial class VipWindow
{
    /// <summary>
    /// Shared by the offer cards and the "forever" panel, so that one replaces the other without a
    /// change of height.
    /// </summary>
    private const float OffersHeight = 322;

    /// <summary>
    /// Filled by Offer while Layout runs, in the order of the cards; UpdatePrice is its reader.
    /// </summary>
    private readonly List<(VipDurationNames Option, Button Button, PriceTag Price)> offers = [];

    private Button _btnClose = null!, _btnVip1 = null!, _btnVip7 = null!, _btnVip30 = null!;
    private Label _textActive = null!, _pitch = null!, coinsLabel = null!;
    private Widget _buttonsDiv = null!, _foreverDiv = null!;

    protected override Widget Layout() => Ui.Window(
        "[vip_window_title]", 1020, 620, out _btnClose,
        _pitch = Ui.Text("[vip_window_pitch]", 28).AlignLeft().Sized(760, 46).Dock(Anchor.TopLeft, 4),
        _textActive = Ui.Text("", 28).Tinted(Palette.Gold).AlignLeft().Sized(760, 46).Dock(Anchor.TopLeft, 4),
        Ui.Counter("icon_coin", out coinsLabel).Dock(Anchor.TopRight),
        Ui.Well().Sized(960, 138).Dock(Anchor.Top, 0, 58).Add(Ui.Row(
            8,
            Perk("hud_turbo", "[vip_window_perk_turbo]"),
            Perk("icon_mass", "[vip_window_perk_mass]"),
            Perk("icon_avatars", "[vip_window_perk_avatars]"),
            Perk("icon_crown", "[vip_window_perk_crown]"))),
        _buttonsDiv = Ui.Row(
            18,
            Offer(VipDurationNames.vip1, "vip_crown_day", "[vip_window_day]", Tone.Blue, out _btnVip1),
            Offer(VipDurationNames.vip7, "vip_crown_week", "[vip_window_week]", Tone.Blue, out _btnVip7),
            Offer(VipDurationNames.vip30, "vip_crown_month", "[vip_window_month]", Tone.Green, out _btnVip30).Add(
                Ui.Highlight(),
                Ui.Shaded(Tone.Red, Box.Round).Bordered(Palette.Ink, 3).Sized(170, 34).Pin(Anchor.Top, 0, 4)
                    .Add(Ui.Outlined("[vip_window_best]", 17).Fill(10, 0, 10, 0)))).Dock(Anchor.Bottom),
        _foreverDiv = Ui.Well().Sized(960, OffersHeight).Dock(Anchor.Bottom).Add(
            Ui.Rays(310).At(-230, 0),
            Ui.Icon("vip_crown_month", 250).At(-230, 0).Bobbing(),
            Ui.Text("[vip_window_forever_text]", 30).Wrapped().Sized(440, 200).At(190, 0)));

    private static Widget Perk(string icon, string text) => new Widget().Sized(228, 122).Add(
        Ui.Icon(icon, 62).Dock(Anchor.Top, 0, 2),
        Ui.Paragraph(text, 18).Tinted(Palette.Text).Sized(220, 54).Dock(Anchor.Bottom));

    /// <summary>
    /// Hands the button out for its click handler, and returns the box so that the caller can add
    /// to it, as the month's card does with its ribbon.
    /// </summary>
    private Box Offer(VipDurationNames option, string crown, string duration, Tone tone, out Button buy)
    {
        buy = Ui.PriceButton(tone, "", out var price, 268, 68);
        offers.Add((option, buy, price));
        // The count already includes this card, so the second bobbing value is 3.4, 3.8 and 4.2
        // for the three crowns, which keeps them from moving alike.
        return new Box(Palette.Line, 18) { BottomColor = Palette.Well }.Bordered(Palette.Line, 2).Sized(308, OffersHeight).Add(
            Ui.Rays(196).At(0, 56),
            Ui.Icon(crown, 170).At(0, 56).Bobbing(3, 3 + offers.Count * 0.4f),
            Ui.Outlined(duration, 32).Sized(280, 44).Dock(Anchor.Bottom, 0, 92),
            buy.Dock(Anchor.Bottom, 0, 18));
    }
}
