namespace Cellmunch.Game.Battle.Connection;

// The attempts to reach the room, and when to give up on it.
public sealed partial class ServerRoomConnectionManager
{
    /// <summary>Seconds from one attempt to the next; an attempt that has not opened by then is given up.</summary>
    private const float RETRY_CONNECTION_PERIOD = 3;

    private const int RETRY_MAX_COUNT = 10;

    private float retryConnectionTimer = RETRY_CONNECTION_PERIOD;
    private int curRetrycount;

    /// <summary>Starts an attempt every 3 s, whether the last one failed at once or has not been answered yet.</summary>
    private void RetryWhenDue()
    {
        if (CurrentConnectionState == ConnectionState.ConnectionLost)
            checkConnectionTimer = 0;
        retryConnectionTimer -= (float)clock.Delta;
        if (retryConnectionTimer > 0)
            return;
        if (CurrentConnectionState == ConnectionState.Connecting)
        {
            errorMessage = $"No answer from the room within {RETRY_CONNECTION_PERIOD} s.";
            CheckError();
        }
        retryConnectionTimer = RETRY_CONNECTION_PERIOD;
        if (++curRetrycount < RETRY_MAX_COUNT)
        {
            Log.Info("Reconnect " + latestHost);
            Connect(latestRoomId);
            return;
        }
        GiveUp("Max reconnect " + latestHost);
    }

    private void GiveUp(string why)
    {
        Log.Info(why);
        CurrentConnectionState = ConnectionState.Disconnected;
        OnConnectionFailed?.Invoke();
    }
}
