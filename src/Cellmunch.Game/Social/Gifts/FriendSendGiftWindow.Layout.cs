/*
 * Lays out the gift popup, with the sender's portrait on the left and an arrow pointing to the
 * gift on the right. The send and login buttons have the same size and place, and OnShow activates
 * one of them by login state.
 */
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.Gifts;

public sealed partial class FriendSendGiftWindow
{
    private Button _btnClose = null!, _btnSocial = null!, _btnSend = null!;
    private Label _labelDesc1 = null!, _labelDesc2 = null!, _labelCount = null!;
    private Portrait _textureAvatar = null!;
    private Picture _textureGift = null!;

    /// <summary>
    /// Labels start empty: ShowGift fills the count and the gift's title during OnShow, while the
    /// top line waits for the sender's profile.
    /// </summary>
    protected override Widget Layout() => Ui.Window(
        "[friend_send_gift_window_title]", 700, 510, out _btnClose,
        _labelDesc1 = Ui.Text("", 28).Sized(620, 44).Dock(Anchor.Top),
        Ui.Well().Fill(0, 54, 0, 98).Add(
            _textureAvatar = new Portrait(190).At(-180, 0).Rotated(4),
            Ui.Icon("icon_arrow_right", 56).At(-16, 0).Pulsing(0.15f),
            Ui.Rays(240).At(160, 16),
            _textureGift = new Picture(140).At(160, 24).Bobbing(4),
            _labelCount = Ui.Outlined("", 34).AlignLeft().Sized(100, 44).At(284, -38),
            _labelDesc2 = Ui.Text("", 24).Tinted(Palette.Gold).Sized(280, 36).At(160, -98)),
        _btnSend = Ui.Button(Tone.Green, "[friend_send_gift_window_send]", 400, 76, "icon_gift").Dock(Anchor.Bottom),
        _btnSocial = Ui.Button(Tone.Green, "[friend_send_gift_window_login]", 400, 76, "vk_simple").Dock(Anchor.Bottom));
}
