namespace Cellmunch.Game.Battle.Connection;

// Tells a line that is lost from one that is only slow, where no socket event says so.
public sealed partial class ServerRoomConnectionManager
{
    // A room sends its world many times a second all through a battle, and a slow line holds frames back for a second
    // or two, some five at worst while a phone hands over between masts. Ten seconds without a frame is a line that no
    // longer carries anything, or a room that has stopped playing.
    private const float SilenceLimit = 10;

    // A line lost this often in so short a time is not one to play on, however readily each reconnection succeeds.
    private const int LineBreaksToGiveUp = 3;
    private const double LineBreaksWindow = 60;

    private readonly Queue<double> lineBreakTimes = new();

    /// <summary>
    /// Whether the room is due to send frames, as it does all through a battle; a room that then stays silent is taken
    /// for lost. Between battles the open connection may rest silent. Each battle starts with no losses counted.
    /// </summary>
    public bool ExpectsFrames
    {
        get;
        set
        {
            field = value;
            ListenAfresh();
            if (value)
                ForgetLosses();
        }
    }

    private void CheckSilence()
    {
        if (!ExpectsFrames || clock.Now - lastHeard < SilenceLimit)
            return;
        errorMessage ??= $"The room has sent nothing for {SilenceLimit} s.";
        CheckError();
    }

    /// <summary>Notes a loss of an open connection; true when it is one too many.</summary>
    private bool IsLineBreakingUp()
    {
        var now = clock.Now;
        lineBreakTimes.Enqueue(now);
        while (lineBreakTimes.Peek() < now - LineBreaksWindow)
            lineBreakTimes.Dequeue();
        return lineBreakTimes.Count >= LineBreaksToGiveUp;
    }

    private void ForgetLosses()
    {
        curRetrycount = 0;
        lineBreakTimes.Clear();
    }
}
