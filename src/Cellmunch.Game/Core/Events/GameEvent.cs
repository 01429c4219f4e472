namespace Cellmunch.Game.Core.Events;

public delegate void GameEventHandler<in TEventArgs>(object sender, TEventArgs args);

/// <summary>Base of all events, with hooks around every handler; <c>target</c> is the object that the handler runs on.</summary>
public abstract class GameEventAbstract
{
    public virtual void PreDispatch(object sender, object? target, GameEventArgs arguments) { }

    public virtual void PostDispatch(object sender, object? target, GameEventArgs arguments) { }
}

/// <summary>
/// An event that calls its newest handler first and lets a handler stop the chain. Subscribe with <c>+=</c> and leave
/// with <c>-=</c>; both create the event in a null field. Exceptions from handlers reach the dispatcher.
/// </summary>
public class GameEvent<TEventArgs> : GameEventAbstract where TEventArgs : GameEventArgs
{
    /// <summary>Kept here and not in a registry, so that handlers never outlive their event.</summary>
    internal GameEventSubscription<TEventArgs>? Subscription { get; set; }

    public static GameEvent<TEventArgs> operator +(GameEvent<TEventArgs>? listenedEvent, GameEventHandler<TEventArgs> handler)
    {
        GameEventSystem.AddSubscription(listenedEvent ??= new(), handler);
        return listenedEvent;
    }

    public static GameEvent<TEventArgs> operator -(GameEvent<TEventArgs>? listenedEvent, GameEventHandler<TEventArgs> handler)
    {
        GameEventSystem.RemoveSubscription(listenedEvent ??= new(), handler);
        return listenedEvent;
    }

    /// <summary>Handlers added meanwhile wait for the next dispatch; handlers removed meanwhile are not called.</summary>
    public void Dispatch(object sender, TEventArgs args) => Subscription?.Dispatch(sender, this, args);
}
