namespace Cellmunch.Game.Flow;

public sealed class ChangeFSMFromBattleToLobbyArgs(bool showAimTutor) : ChangeStateArgs
{
    /// <summary>Opens the aim tutorial in place of the main screen.</summary>
    public readonly bool showAimTutor = showAimTutor;
}
