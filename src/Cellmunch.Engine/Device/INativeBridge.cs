namespace Cellmunch.Engine.Device;

/// <summary>The way to the application's native part: calls go out by name, named messages come back.</summary>
public interface INativeBridge
{
    /// <summary>A message's name and text. Raised on the main thread, never from inside a call.</summary>
    event Action<string, string>? MessageReceived;

    /// <summary>Whether a dialog of the native part is waiting for the player.</summary>
    bool IsShowingDialog => false;

    /// <summary>Opens a native class by its full name; null when there is none.</summary>
    INativeClass? OpenClass(string name);
}

/// <summary>A class of the native part, whose static methods take texts, integers and booleans.</summary>
public interface INativeClass
{
    /// <summary>Calls a method and gives its text or boolean result, or null when it has none.</summary>
    object? Call(string method, params object?[] arguments);
}
