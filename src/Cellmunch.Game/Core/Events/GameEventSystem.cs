namespace Cellmunch.Game.Core.Events;

/// <summary>Operations on event fields that stay null until somebody subscribes.</summary>
public static class GameEventSystem
{
    /// <summary>The priority that puts a handler ahead of those that were added the same way before it.</summary>
    public const int NextPriority = -1;

    public static void Dispatch<T>(GameEvent<T>? eventObject, object dispatcher, T args) where T : GameEventArgs =>
        eventObject?.Dispatch(dispatcher, args);

    public static void Dispatch<T>(object dispatcher, GameEvent<T>? eventObject, T args) where T : GameEventArgs =>
        eventObject?.Dispatch(dispatcher, args);

    /// <summary>A greater priority is called earlier.</summary>
    public static void AddSubscription<T>(
        GameEvent<T> eventObject, GameEventHandler<T> handlerDelegate, int priority = NextPriority)
        where T : GameEventArgs =>
        (eventObject.Subscription ??= new()).AddHandler(handlerDelegate, priority);

    public static void RemoveSubscription<T>(GameEvent<T> eventObject, GameEventHandler<T> handlerDelegate)
        where T : GameEventArgs
    {
        eventObject.Subscription?.RemoveHandler(handlerDelegate);
        if (eventObject.Subscription is { IsEmpty: true })
            eventObject.Subscription = null;
    }

    public static void Clear<T>(GameEvent<T>? eventObject) where T : GameEventArgs => eventObject?.Subscription?.Clear();

    /// <summary>True from the first subscription until the last handler leaves; <see cref="Clear"/> does not end it.</summary>
    public static bool HasAnySubscription<T>(GameEvent<T>? eventObject) where T : GameEventArgs =>
        eventObject?.Subscription is not null;
}

public static class GameEventExtension
{
    public static void Clear<T>(this GameEvent<T>? e) where T : GameEventArgs => GameEventSystem.Clear(e);
}
