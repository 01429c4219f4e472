namespace Cellmunch.Game.Backend;

/// <summary>
/// The most bytes that the lobby's answer of each kind may hold: a larger one fails before it is read whole, as an answer
/// that came and could not be read (not as a lost one). Each kind carries lists that the back end may let grow without a
/// bound of its own, so each limit leaves room for many times the largest honest answer, while one answer still costs the
/// game a few tens of megabytes at most.
/// </summary>
public static class AnswerSize
{
    /// <summary>
    /// A verdict or one player's state: 4.2 KB measured for a login, 18 KB for a wheel spin. The state's message list is
    /// open: a player with 1,000 unread messages gets a state of about 190 KB, and this holds some 20,000.
    /// </summary>
    public const int Record = 4 << 20;

    /// <summary>
    /// A page of a rating or a list of clans or members, all open lists: 31 KB measured for a rating page, some 150 bytes
    /// a rating row and 300 a member, so this holds well over ten thousand rows.
    /// </summary>
    public const int Table = 4 << 20;

    /// <summary>The settings and every definition table: 29 KB measured, so this holds a hundred times today's content.</summary>
    public const int Configuration = 4 << 20;
}
