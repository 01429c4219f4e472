namespace Cellmunch.Game.Player.Models;

public sealed class ServerTimeModel
{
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
        }
    }

    /// <summary>Now on the server's clock, in Unix seconds whatever the flag says.</summary>
    public double GetCorrectedUnixTime(bool milliseconds = false) => TimeUtils.GetCurrentTimeSecondsUnix() + correctionTime;
}
