namespace Cellmunch.LocalServer.Staging;

/// <summary>The points of a war at which <see cref="PlayerSetup.War"/> can start. A clan without one is searching.</summary>
public enum WarStage
{
    Scheduled,

    /// <summary>Half fought.</summary>
    Running,

    /// <summary>Just over: the player's chest waits, and the search for the next opponent begins.</summary>
    Ended,
}
