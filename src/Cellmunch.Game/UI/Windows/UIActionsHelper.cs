namespace Cellmunch.Game.UI.Windows;

/// <summary>Remembers subscriptions by owner, so that they can be taken back one by one or all together.</summary>
public sealed class UIActionsHelper
{
    private readonly Dictionary<object, Action> events = [];

    public void SubscribeToOnPressEvent(Button button, Action handler) =>
        SubscribeToCustomEvent(button, button.OnClickList, handler);

    public void UnSubscribeToOnPressEvent(Button button) => UnSubscribeToCustomEvent(button);

    /// <summary>One handler per owner: a second one is refused.</summary>
    public void SubscribeToCustomEvent(object owner, List<Action> eventsList, Action handler)
    {
        if (events.TryAdd(owner, () => eventsList.Remove(handler)))
            eventsList.Add(handler);
        else
            Log.Error("Callback on button exist");
    }

    public void UnSubscribeToCustomEvent(object owner)
    {
        if (events.Remove(owner, out var undo))
            undo();
    }

    /// <summary>Adds any other clean-up to what <see cref="UnSubscribeAll"/> does.</summary>
    public void Remember(Action undo) => events[new object()] = undo;

    public void UnSubscribeAll()
    {
        foreach (var owner in events.Keys.ToArray())
            UnSubscribeToCustomEvent(owner);
    }
}
