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

    /// <summary>
    /// Lists a room that a start answer names, in the place of the entry of the same id: a room that has moved since
    /// the list came is reached where it is now. A room not listed yet goes last.
    /// </summary>
    public void AddNewRoom(ServerRoomModel room)
    {
        if (GetRoomById(room.id) is { } listed)
            rooms[rooms.IndexOf(listed)] = room;
        else
            rooms.Add(room);
    }

    public void SortRooms() => rooms =
        [.. rooms.OrderBy(room => room.geoCity, StringComparer.CurrentCulture).ThenByDescending(room => room.playersCount)];
}
