namespace Cellmunch.Game.Battle.Connection;

public enum ConnectionState
{
    Disconnected,

    /// <summary>Waiting for the next attempt to reconnect.</summary>
    ConnectionLost,

    Connecting,
    Connected,
}
