namespace Cellmunch.Game.Battle.Rooms;

/// <summary>One room of a game server.</summary>
public sealed class ServerRoomModel
{
    public string id { get; set; } = "";

    /// <summary>The room's WebSocket address.</summary>
    public string address { get; set; } = "";

    /// <summary>-1 marks a development room.</summary>
    public int level { get; set; }

    public int type { get; set; }
    public int playersCount { get; set; }
    public string geoCity { get; set; } = "";
}
