namespace Cellmunch.Game.Player.Models;

public sealed class ServerTimeModel
{
    // The app's running time when the server's time came in.
    private double receivedAt;

    /// <summary>Seconds by which the server's clock is ahead of the device's.</summary>
    public double correctionTime { get; private set; }

    /// <summary>The server's Unix time as last received; 0 before the login.</summary>
    public double serverTime
    {
        get;
        set
        {
            field = value;
            correctionTime = value - TimeUtils.GetCurrentTimeSecondsUnix();
            receivedAt = App.Current.Time.Elapsed;
        }
    }

    /// <summary>Now on the server's clock, in Unix seconds whatever the flag says.</summary>
    public double GetCorrectedUnixTime(bool milliseconds = false) => TimeUtils.GetCurrentTimeSecondsUnix() + correctionTime;

    /// <summary>
    /// Now on the server's clock as carried on from its last time by the app's running time, which setting the device's
    /// clock leaves alone.
    /// </summary>
    public double GetServerTimeByRunningClock() => serverTime + App.Current.Time.Elapsed - receivedAt;
}
