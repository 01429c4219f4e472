namespace Cellmunch.Game.Backend;

/// <summary>
/// The most bytes that an answer of the lobby may hold: a larger one fails before it is read whole, as an answer that
/// came and could not be read (not as a lost one). Answers carry lists that the back end may let grow without a bound of
/// its own, so the limit leaves room for many times the largest honest answer, while one answer still costs the game a
/// few tens of megabytes at most.
/// </summary>
public static class AnswerSize
{
    /// <summary>
    /// 4.2 KB measured for a login and 18 KB for a wheel spin, where a player with 1,000 unread messages gets a state of
    /// about 190 KB: this holds some 20,000. 31 KB for a rating page, some 150 bytes a rating row and 300 a clan member:
    /// well over ten thousand rows. 29 KB for the settings and every definition table: a hundred times today's content.
    /// </summary>
    public const int MaxBytes = 4 << 20;
}
