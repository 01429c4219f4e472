namespace Cellmunch.Game.Core.Events;

public delegate void GameEventHandler<in TEventArgs>(object sender, TEventArgs args);

/// <summary>
/// An event that calls its newest handler first and lets a handler stop the chain. Subscribe with <c>+=</c> and leave
/// with <c>-=</c>; both create the event in a null field. Exceptions from handlers reach the dispatcher.
/// </summary>
public sealed class GameEvent<TEventArgs> where TEventArgs : GameEventArgs
{
    // Replaced on every change, so that a dispatch walks a stable array without copying it.
    private Subscription[] subscriptions = [];

    public bool HasSubscribers => subscriptions.Length > 0;

    public static GameEvent<TEventArgs> operator +(GameEvent<TEventArgs>? listenedEvent, GameEventHandler<TEventArgs> handler)
    {
        listenedEvent ??= new();
        listenedEvent.subscriptions = [.. listenedEvent.subscriptions, new(handler)];
        return listenedEvent;
    }

    public static GameEvent<TEventArgs> operator -(GameEvent<TEventArgs>? listenedEvent, GameEventHandler<TEventArgs> handler)
    {
        listenedEvent ??= new();
        if (Array.Find(listenedEvent.subscriptions, entry => entry.Handler == handler) is { } leaving)
        {
            leaving.IsRemoved = true;
            listenedEvent.subscriptions = Array.FindAll(listenedEvent.subscriptions, entry => !entry.IsRemoved);
        }
        return listenedEvent;
    }

    /// <summary>Handlers added meanwhile wait for the next dispatch; handlers removed meanwhile are not called.</summary>
    public void Dispatch(object sender, TEventArgs args)
    {
        var current = subscriptions;
        for (var i = current.Length - 1; i >= 0; i--)
        {
            if (args.InterruptHandlersChain)
            {
                args.InterruptHandlersChain = false;
                return;
            }
            if (!current[i].IsRemoved)
                current[i].Handler(sender, args);
        }
    }

    public void Clear()
    {
        foreach (var subscription in subscriptions)
            subscription.IsRemoved = true;
        subscriptions = [];
    }

    private sealed class Subscription(GameEventHandler<TEventArgs> handler)
    {
        public GameEventHandler<TEventArgs> Handler { get; } = handler;
        public bool IsRemoved { get; set; }
    }
}
