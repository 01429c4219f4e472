namespace Cellmunch.Game.Flow.Startup;

/// <summary>A foreseen reason why start-up cannot go on.</summary>
public class StartupException(string message) : Exception(message);

/// <summary>Stops start-up with the update window on screen.</summary>
public sealed class UpdateRequiredException() : StartupException("Update required");
