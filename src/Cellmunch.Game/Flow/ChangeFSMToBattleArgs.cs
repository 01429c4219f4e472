namespace Cellmunch.Game.Flow;

public sealed class ChangeFSMToBattleArgs(string roomId) : ChangeStateArgs
{
    /// <summary>Empty for the first room of the list.</summary>
    public readonly string roomId = roomId;
}
