/*
 * Builds the invitation window around a fixed set of friend slots. Alternatives are laid over each
 * other: the two offers share the top edge, and the grid, spinner and empty state share the well.
 * OnShow picks the offer, and ShowFriends switches the rest.
 */
namespace Cellmunch.Game.Social.Invites;

public sealed partial class InviteFriendsWindow
{
    private readonly List<InviteFriendsWindowItem> _avatars = [];
    private Button _closeButton = null!, _refreshButton = null!, _nextButton = null!;
    private Label _coinsPrize = null!;
    private Widget _divCoinsCase = null!, _divMassCase = null!, _errorDiv = null!, _loadingDiv = null!;
    private Grid _itemGrid = null!;

    protected override Widget Layout()
    {
        // The slots are made before the grid that embeds them, and the same objects are later
        // filled by ShowFriends. The list is only added to, so a second run would double it.
        _avatars.AddRange(Enumerable.Range(0, Slots).Select(_ => new InviteFriendsWindowItem()));
        _itemGrid = new Grid(Slots, 186, 236) { KeepsWidth = false }.Add(_avatars.Select(item => Embed(item)));
        return Ui.Window(
            "[invite_friends_window_title]", 1010, 570, out _closeButton,
            _divCoinsCase = Offer("[invite_friends_window_coins]", "icon_coins", _coinsPrize = Ui.Outlined("", 54)),
            _divMassCase = Offer("[invite_friends_window_mass]", "icon_mass", Ui.Outlined("400", 54)),
            Ui.Well().Fill(0, 124, 0, 100).Add(
                _itemGrid,
                _loadingDiv = Ui.Spinner(72),
                _errorDiv = Ui.EmptyState("mascot_sad", "[social_no_friends]")),
            Ui.Row(
                20,
                _refreshButton = Ui.Button(Tone.Blue, "[social_other_friends]", 240, 78, "social_shuffle"),
                _nextButton = Ui.Button(Tone.Green, "[invite_friends_window_invite]", 380, 78, "icon_mail")).Dock(Anchor.Bottom));
    }

    /// <summary>
    /// The caller's amount label becomes part of the row, so OnShow can still change the coins
    /// through _coinsPrize.
    /// </summary>
    private static Stack Offer(string text, string icon, Label amount) => Ui.Row(
        14,
        Ui.Text(text, 28).Hugging(680),
        new Widget().Sized(104).Add(Ui.Rays(150), Ui.Icon(icon, 92).Pulsing()),
        amount.Tinted(Palette.Gold)).Dock(Anchor.Top, 0, 6);
}
