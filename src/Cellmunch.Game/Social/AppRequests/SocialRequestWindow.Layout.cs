/*
 * Builds the app-request window and assigns the fields for its parts, none of which may be used
 * before Layout has run. The spinner lies outside _divListed, so it can show while the list is
 * hidden. Inside, the friends' grid and the prize view fill the same area and would overlap if
 * both were active.
 */
namespace Cellmunch.Game.Social.AppRequests;

public sealed partial class SocialRequestWindow
{
    private Button _buttonClose = null!, _buttonRefresh = null!, _buttonTakePrize = null!;
    /// <summary>
    /// Both are built without text, which has to be set after Layout.
    /// </summary>
    private Label _title = null!, _hint = null!;
    private Widget _loading = null!, _divListed = null!, _divScroll = null!, _divEmpty = null!, _divTakeGift = null!;
    private Widget _divRequestProgress = null!;
    private SocialRequestWindowProgress _progressItem = null!;
    private RowList<SocialRequestWindowItem> _items = null!;

    protected override Widget Layout()
    {
        // Created ahead of the tree because _items and the tree must share this one grid; rows put
        // in another would not appear in the window.
        var itemGrid = new Grid(ONPAGE, 206, 330) { KeepsWidth = false };
        _items = new(itemGrid);
        return Ui.Window(
            _title = Ui.Title(), 1110, 590, _buttonClose = Ui.CloseButton(),
            _hint = Ui.Note("", 22).Sized(1000, 36).Dock(Anchor.Top),
            OverWell(Ui.Well()).Add(_loading = Ui.Spinner(72)),
            _divListed = Ui.Group(
                _divScroll = Ui.Group(
                    OverWell(new Widget()).Add(
                        itemGrid, _divEmpty = Ui.EmptyState("icon_friends", "[social_request_window_empty]")),
                    _buttonRefresh = Ui.Button(Tone.Blue, "[social_other_friends]", 230, 76, "social_shuffle")),
                _divTakeGift = OverWell(new Widget()).Add(
                    Ui.Rays(330).At(-190, 0),
                    Ui.Icon("icon_gift", 210).At(-190, 0).Pulsing(),
                    Ui.Outlined("[social_request_window_ready]", 38).Sized(440, 56).At(190, 56),
                    _buttonTakePrize = Ui.Button(Tone.Green, "[social_request_window_take]", 340, 84).At(190, -40)),
                _divRequestProgress = Embed(out _progressItem).Dock(Anchor.BottomLeft)));
    }

    /// <summary>
    /// The 46 at the top clears the hint, which is 36 high, and the 100 at the bottom leaves room
    /// for the 76-high refresh button.
    /// </summary>
    private static Widget OverWell(Widget part) => part.Fill(0, 46, 0, 100);
}
