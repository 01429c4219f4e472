namespace Cellmunch.Game.Flow;

public sealed class ChangeFSMToBattleArgs(string roomId) : ChangeStateArgs
{
    /// <summary>Empty for the first room of the list.</summary>
    public readonly string roomId = roomId;
}

public sealed class ChangeFSMFromBattleToLobbyArgs(bool showAimTutor) : ChangeStateArgs
{
    /// <summary>Opens the aim tutorial in place of the main screen.</summary>
    public readonly bool showAimTutor = showAimTutor;
}
