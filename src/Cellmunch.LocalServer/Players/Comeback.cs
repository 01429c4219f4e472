namespace Cellmunch.LocalServer.Players;

/// <summary>
/// A player who opens the reminder that comes after a week away gets a day of VIP, and no request tells the server so.
/// What the server can see is the week away: for a day after one it believes a device that behaves as a VIP's.
/// </summary>
public sealed class Comeback
{
    // Both leave some slack: the device counts from when the game was put away, and from when the reminder is opened.
    private const long ShortestAbsence = 6 * TimeSpan.SecondsPerDay;
    private const long Length = 25 * TimeSpan.SecondsPerHour;

    public long Till { get; set; }

    /// <summary>Whether the device has asked for something that only a VIP's does.</summary>
    public bool IsClaimed { get; set; }

    public bool IsOpen(long now) => Till > now;

    public void NoteReturn(long now, long secondsAway)
    {
        if (secondsAway >= ShortestAbsence)
            (Till, IsClaimed) = (now + Length, false);
    }
}
