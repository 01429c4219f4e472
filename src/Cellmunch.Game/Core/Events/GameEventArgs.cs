namespace Cellmunch.Game.Core.Events;

public class GameEventArgs
{
    /// <summary>A new instance each time, because handlers may write to it.</summary>
    public static GameEventArgs Empty => new();

    /// <summary>Set by a handler to keep the event from the handlers after it.</summary>
    public bool InterruptHandlersChain { get; set; }
}

public class GameEventSimpleArg<T>(T value) : GameEventArgs
{
    public readonly T value = value;
}

public class GameEventExceptionArgs(Exception? exception) : GameEventArgs
{
    public static new GameEventExceptionArgs Empty => new(null);

    /// <summary>Null on success.</summary>
    public Exception? Exception { get; } = exception;
}
