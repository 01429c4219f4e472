using Cellmunch.Game.Player.Definitions;
using Cellmunch.Game.Player.Models;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// What windows, widgets and tabs have in common: the managers that nearly all of them use, and subscriptions that
/// are made when the view is shown and end by themselves when it is hidden.
/// </summary>
public abstract class BaseView : View
{
    /// <summary>The most characters that a count on a label shows: a larger one is shortened, as 123456 to 123k.</summary>
    protected const int AmountDigits = 5;

    [Inject] protected readonly UIManager uiManager = null!;
    [Inject] protected readonly LocalizationStorage localizationStorage = null!;
    [Inject] protected readonly DefinitionsManager definitionsManager = null!;
    [Inject] protected readonly PlayerModelManager playerModelManager = null!;

    private readonly UIActionsHelper events = new();

    protected Checkout checkout => field ??= new(this);

    /// <summary>The window, popup or screen that the view belongs to: the view itself when it is one.</summary>
    public BaseWindow? OwnWindow => Owner.Lineage().Select(node => node.GetComponent<BaseWindow>()).FirstOrDefault(window => window is not null);

    protected void SubscribeToEvent(Button button, Action handler) => events.SubscribeToOnPressEvent(button, handler);

    protected void SubscribeToEvent(object owner, List<Action> eventsList, Action handler) =>
        events.SubscribeToCustomEvent(owner, eventsList, handler);

    protected void UnSubscribeToEvent(object owner) => events.UnSubscribeToCustomEvent(owner);

    /// <summary>Handles a game event until the view is hidden.</summary>
    protected void Listen<T>(GameEvent<T> gameEvent, GameEventHandler<T> handler) where T : GameEventArgs
    {
        gameEvent += handler;
        WhenHidden(() => gameEvent -= handler);
    }

    /// <summary>Refreshes now, and on every event until the view is hidden.</summary>
    protected void Follow<T>(GameEvent<T> gameEvent, Action refresh) where T : GameEventArgs
    {
        Listen(gameEvent, (_, _) => refresh());
        refresh();
    }

    /// <summary>Handles the value now, as a change to itself, and every change until the view is hidden.</summary>
    protected void Follow<T>(ExtendedValue<T> observable, Action<ValueChange<T>> handler)
    {
        observable.Changed += handler;
        WhenHidden(() => observable.Changed -= handler);
        handler(new(observable.Value, observable.Value));
    }

    /// <summary>Keeps a label at an amount of the wallet until the view is hidden.</summary>
    protected void FollowAmount(ExtendedValue<int> amount, Label label) =>
        Follow(amount, change => label.Text = Utils.CreateNumericStringWithCutback(change.NewValue, AmountDigits));

    /// <summary>Stills the water behind the view until it is hidden.</summary>
    protected void HideBubbles()
    {
        SetVisible(false);
        WhenHidden(() => SetVisible(true));

        void SetVisible(bool isVisible) => (uiManager.curOpenedScreen as BackGroundScreen)?.SetBubblesVisibility(isVisible);
    }

    protected void WhenHidden(Action undo) => events.Remember(undo);

    private protected void EndSubscriptions() => events.UnSubscribeAll();

    private protected bool CheckArgsType<T>(object? arg, bool printError)
    {
        var matches = arg?.GetType() == typeof(T);
        if (!matches && printError)
            Log.Error($"{GetType().Name} error, opening args null or not: {typeof(T).Name}");
        return matches;
    }
}
