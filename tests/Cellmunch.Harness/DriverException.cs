namespace Cellmunch.Harness;

/// <summary>The game did not do, show or allow what its driver asked for.</summary>
public sealed class DriverException(string message) : Exception(message);
