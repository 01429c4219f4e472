namespace Cellmunch.Game.Battle.Connection;

// The attempts to reach the room, and when to give up on it.
public sealed partial class ServerRoomConnectionManager
{
    /// <summary>Seconds from one attempt to the next.</summary>
    private const float RETRY_CONNECTION_PERIOD = 3;

    private const int RETRY_MAX_COUNT = 10;

    // The periods that an attempt still opening is given. A secure socket takes four to six round trips to open, and
    // over a poor mobile line each can take a second or more: an attempt cut sooner never reaches a room that answers.
    private const int PeriodsPerAttempt = 3;

    private float retryConnectionTimer = RETRY_CONNECTION_PERIOD;
    private int curRetrycount;
    // The periods that the attempt under way has waited.
    private int periodsWaited;

    /// <summary>
    /// Counts a period every 3 s while the room is not reached, and gives up at the tenth, about 30 s on: an attempt
    /// that failed is followed by the next at the next period, one still opening is given three periods.
    /// </summary>
    private void RetryWhenDue()
    {
        if (CurrentConnectionState == ConnectionState.ConnectionLost)
            checkConnectionTimer = 0;
        retryConnectionTimer -= (float)clock.Delta;
        if (retryConnectionTimer > 0)
            return;
        retryConnectionTimer = RETRY_CONNECTION_PERIOD;
        var givingUp = ++curRetrycount >= RETRY_MAX_COUNT;
        if (CurrentConnectionState == ConnectionState.Connecting)
        {
            if (++periodsWaited < PeriodsPerAttempt && !givingUp)
                return;
            errorMessage = $"No answer from the room within {periodsWaited * RETRY_CONNECTION_PERIOD} s.";
            CheckError();
        }
        if (givingUp)
        {
            GiveUp("Max reconnect " + latestHost);
            return;
        }
        Log.Info("Reconnect " + latestHost);
        Connect(latestRoomId);
    }

    private void GiveUp(string why)
    {
        Log.Info(why);
        CurrentConnectionState = ConnectionState.Disconnected;
        OnConnectionFailed?.Invoke();
    }
}
