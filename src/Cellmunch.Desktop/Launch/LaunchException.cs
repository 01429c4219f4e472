namespace Cellmunch.Desktop.Launch;

internal enum ExitCode
{
    Success = 0,

    /// <summary>The machine stands in the way: no display, a folder in use, a port taken.</summary>
    CannotRun = 1,

    /// <summary>A bad option or setting.</summary>
    BadUsage = 2,
}

/// <summary>A reason not to start that the user can act on. It is shown as one line, without a stack trace.</summary>
internal sealed class LaunchException(ExitCode code, string message) : Exception(message)
{
    public ExitCode Code => code;
}
