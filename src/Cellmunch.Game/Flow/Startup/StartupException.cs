namespace Cellmunch.Game.Flow.Startup;

/// <summary>A foreseen reason why start-up cannot go on.</summary>
/// <param name="isAnswerUnreadable">An answer came but could not be taken, so the player's line is not to blame.</param>
public class StartupException(string message, bool isAnswerUnreadable = false) : Exception(message)
{
    public bool IsAnswerUnreadable { get; } = isAnswerUnreadable;
}

/// <summary>Stops start-up with the update window on screen.</summary>
public sealed class UpdateRequiredException() : StartupException("Update required");
