namespace Cellmunch.Game.Battle.Rooms;

/// <summary>The rooms that the back end lists, under the names of their cities; each row starts a battle in its room.</summary>
[WindowTemplate("choose_server_room_window")]
public sealed partial class ChooseServerRoomWindow : BaseWindow
{
    protected override void OnShow(BaseWindowOpenArgs? args)
    {
        SubscribeToEvent(closeButton, OnCloseButton);
        var city = "";
        foreach (var room in playerModelManager.serverRoomsModel.rooms)
        {
            if (room.geoCity != city)
                _scrollItems.Add().SetupWithCity(city = room.geoCity);
            _scrollItems.Add().Setup(room);
        }
        _emptyState.SetActive(_scrollItems.Rows.Count == 0);
        _scroll.ResetPosition();
    }

    protected override void OnHide() => _scrollItems.Clear();

    private void OnCloseButton() => uiManager.HideWindow<ChooseServerRoomWindow>();
}
