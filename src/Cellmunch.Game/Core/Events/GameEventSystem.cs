namespace Cellmunch.Game.Core.Events;

/// <summary>Operations on event fields that stay null until somebody subscribes.</summary>
public static class GameEventSystem
{
    public static void Dispatch<T>(GameEvent<T>? eventObject, object dispatcher, T args) where T : GameEventArgs =>
        eventObject?.Dispatch(dispatcher, args);

    public static void Dispatch<T>(object dispatcher, GameEvent<T>? eventObject, T args) where T : GameEventArgs =>
        eventObject?.Dispatch(dispatcher, args);

    public static bool HasAnySubscription<T>(GameEvent<T>? eventObject) where T : GameEventArgs =>
        eventObject is { HasSubscribers: true };
}
