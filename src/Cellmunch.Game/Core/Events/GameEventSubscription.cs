namespace Cellmunch.Game.Core.Events;

/// <summary>
/// The handlers of one event, by ascending priority and then by age. They are called from the last to the first.
/// </summary>
internal sealed class GameEventSubscription<TEventArgs> where TEventArgs : GameEventArgs
{
    // Replaced on every change, so that a dispatch walks a stable array without copying it.
    private GameEventHandlerPriority[] Handlers = [];

    public bool IsEmpty => Handlers.Length == 0;

    public void AddHandler(GameEventHandler<TEventArgs> handler, int priority)
    {
        if (priority == GameEventSystem.NextPriority)
            priority = IsEmpty ? 0 : Handlers[0].Priority + 1;
        Handlers = [.. Handlers.Append(new(handler, priority)).OrderBy(entry => entry.Priority)];
    }

    public void RemoveHandler(GameEventHandler<TEventArgs> handler)
    {
        Array.Find(Handlers, entry => entry.Handler == handler)?.IsRemoved = true;
        Handlers = Array.FindAll(Handlers, entry => !entry.IsRemoved);
    }

    public void Dispatch(object dispatcher, GameEventAbstract eventObject, TEventArgs args)
    {
        var current = Handlers;
        for (var i = current.Length - 1; i >= 0; i--)
        {
            if (args.InterruptHandlersChain)
            {
                args.InterruptHandlersChain = false;
                return;
            }
            if (current[i] is not { IsRemoved: false, Handler: var handler })
                continue;

            eventObject.PreDispatch(dispatcher, handler.Target, args);
            handler(dispatcher, args);
            eventObject.PostDispatch(dispatcher, handler.Target, args);
        }
    }

    public void Clear()
    {
        Array.ForEach(Handlers, entry => entry.IsRemoved = true);
        Handlers = [];
    }

    private sealed record GameEventHandlerPriority(GameEventHandler<TEventArgs> Handler, int Priority)
    {
        public bool IsRemoved { get; set; }
    }
}
