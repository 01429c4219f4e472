namespace Cellmunch.Game.Battle.Rooms;

/// <summary>The known rooms in display order: by city, then the fullest first.</summary>
public sealed class ServerRoomsModel
{
    public List<ServerRoomModel> rooms { get; private set; } = [];

    public ServerRoomModel? GetRoomById(string roomId)
    {
        var room = rooms.Find(listed => listed.id == roomId);
        if (room is null)
            Log.Warning("ServerRoomsModel.GetRoomById not found room " + roomId);
        return room;
    }

    /// <summary>An answer without a room list keeps the rooms already known.</summary>
    public void UpdateRooms(List<ServerRoomModel>? rooms)
    {
        this.rooms = rooms ?? this.rooms;
        SortRooms();
    }

    public void AddNewRoom(ServerRoomModel room)
    {
        if (GetRoomById(room.id) is null)
            rooms.Add(room);
    }

    public void SortRooms() => rooms =
        [.. rooms.OrderBy(room => room.geoCity, StringComparer.CurrentCulture).ThenByDescending(room => room.playersCount)];
}
