namespace Cellmunch.Game.Backend;

/// <summary>
/// The most bytes that the lobby's answer of each kind may hold: a larger one fails like a lost answer, before it is read
/// whole. Each leaves room for many times the largest honest answer measured, so that the content may grow.
/// </summary>
public static class AnswerSize
{
    /// <summary>A verdict or one player's state: at most 4.2 KB measured (a login), 18 KB for a wheel spin.</summary>
    public const int Record = 128 << 10;

    /// <summary>A page of a rating or a list of clans or members: at most 31 KB measured (a rating page).</summary>
    public const int Table = 1 << 20;

    /// <summary>The settings and every definition table: 29 KB measured.</summary>
    public const int Configuration = 1 << 20;
}
