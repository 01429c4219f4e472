/*
 * Builds the fixed-size card for one friend, with empty texts that Setup fills in. Two pairs of
 * widgets share a place, and only one of each pair is shown. Setup picks the gift for an
 * invitation or the balloon icon for a request, and ShowTaken picks the send button or the taken
 * mark.
 */
using Cellmunch.Game.Social.Account;

namespace Cellmunch.Game.Social.AppRequests;

public sealed partial class SocialRequestWindowItem
{
    private Button _buttonNext = null!;
    private Portrait _imageAvatar = null!;
    private Picture _imageGift = null!;
    private Label _textName = null!, _textLevel = null!, _textGiftCount = null!;
    private Widget _objectTaken = null!, _objectExp = null!, _objectGift = null!, _objectBallon = null!;

    /// <summary>
    /// The fields are assigned while the tree is built, so Setup can only run after this.
    /// </summary>
    protected override Widget Layout() => Ui.Card().Sized(194, 330).Add(
        _imageAvatar = new Portrait(146).Dock(Anchor.Top, 0, 14),
        _objectExp = Ui.Disc(Tone.Violet, 46).Pin(Anchor.TopLeft, 32, 30).Add(_textLevel = Ui.Outlined("", 21).Sized(38, 30)),
        _textName = Ui.Text("", 24).Sized(176, 34).Dock(Anchor.Top, 0, 164),
        _objectBallon = Ui.Icon("icon_gift", 52).At(0, -62),
        _objectGift = Ui.Row(
            6, _imageGift = new Picture(50), _textGiftCount = Ui.Outlined("", 26).Tinted(Palette.Gold)).At(0, -62),
        _buttonNext = Ui.Button(Tone.Green, "", 170, 56).Dock(Anchor.Bottom, 0, 12).OnClicked(OnButtonSend),
        _objectTaken = Ui.Well(16).Sized(170, 54).Dock(Anchor.Bottom, 0, 12).Add(Ui.Row(
            4, Ui.Icon("icon_check", 26), Ui.Text("[social_request_window_item_taken]", 19).Tinted(Palette.Good).Hugging(128))));
}
