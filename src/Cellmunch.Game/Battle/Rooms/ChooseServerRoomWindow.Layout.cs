/*
 * Builds the room list window and sets the fields that OnShow and OnHide work with: the rows,
 * their scroll, the notice for an empty list and the close button. Layout must therefore run
 * before either.
 */
namespace Cellmunch.Game.Battle.Rooms;

public sealed partial class ChooseServerRoomWindow
{
    private Button closeButton = null!;
    private ScrollView _scroll = null!;
    private Widget _emptyState = null!;
    private RowList<ServerRoomSelectWindowItem> _scrollItems = null!;

    protected override Widget Layout()
    {
        var list = Ui.List(out _scroll, out var rows, spacing: 6)
            .Add(_emptyState = Ui.EmptyState("icon_rooms", "[chooseRoom_empty]"));
        _scrollItems = new(rows);
        return Ui.Window(
            "[chooseRoom_title]", 760, 620, out closeButton,
            list.Fill(0, 0, 0, 30),
            Ui.Note("[chooseRoom_hint]", 18).Sized(0, 26).Dock(Anchor.Bottom, 0, -8).FillX());
    }
}
