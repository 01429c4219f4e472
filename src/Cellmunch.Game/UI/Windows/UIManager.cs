using Cellmunch.Game.Flow;

namespace Cellmunch.Game.UI.Windows;

/// <summary>
/// Shows and hides everything: one screen at the back, one modal window over it, any number of popups on top.
/// A request returns at once and takes effect over the following frames; each class has one instance, kept for good.
/// </summary>
public sealed class UIManager : BaseManager
{
    public const string WINDOW_RESOURCE_NAME_TEMPLATE = "ui/{0}.prefab";
    public const string WINDOW_EMBEDED_RESOURCE_NAME_TEMPLATE = "ui/{0}";

    private const string UI_ROOT_NAME = "UI Root";
    private const string LOBBY_GO_NAME = "Lobby";
    private const string ROUND_GO_NAME = "Round";

    /// <summary>The strip at the top of the screen that belongs to the toasts: no window, popup or screen lays anything there.</summary>
    public const float NoticeBand = 52;

    public GameEvent<GameEventSimpleArg<BaseWindow>> windowsOpenEvents = new();
    public GameEvent<GameEventSimpleArg<BaseWindow>> windowsCloseEvent = new();

    /// <summary>A window was asked for that will neither open nor close: it has no template, or may not open now.</summary>
    public GameEvent<GameEventSimpleArg<Type>> windowMissingEvent = new();

    [Inject] private readonly ResourceManager resourceManager = null!;
    [Inject] private readonly ExtendedCoroutineManager coroutineManager = null!;
    [Inject] private readonly FSM<GlobalFSMStates> fsm = null!;

    private readonly Dictionary<Type, BaseWindow> windows = [];
    private InGameWindowType lastNotice;
    private UIManagerWindowsPart windowsPart = null!;
    private UIManagerPopupsPart popupsPart = null!;
    private UIManagerScreensPart screensPart = null!;
    private int windowsHeld;

    public UIRoot UIRoot { get; private set; } = null!;

    public Widget lobbyRoot { get; } = new Widget(LOBBY_GO_NAME).Fill(0, NoticeBand, 0, 0);

    public Widget roundRoot { get; } = new Widget(ROUND_GO_NAME).Fill(0, NoticeBand, 0, 0);

    public UIWindowToPrefabMap uiMap { get; } = new();

    /// <summary>Null when there is none, and also while one window is giving way to another.</summary>
    public BaseWindow? curOpenedWindow => windowsPart?.curOpenedWindow;

    public BaseWindow? curOpenedScreen => screensPart?.curOpenedScreen;

    /// <summary>Whether no window is on its way in or out.</summary>
    public bool IsSettled => windowsPart is not { IsBusy: true } && windows.Values.All(window => window.IsSettled);

    public override void Init()
    {
        Log.Info("Start UIManager");
        uiMap.RegisterLayouts(App.Current.Layouts);
        UIRoot = UIRoot.Current.Named(UI_ROOT_NAME).Add(roundRoot, lobbyRoot);
        UIRoot.ReservedTop = NoticeBand;
        windowsPart = new(windows, this, resourceManager);
        popupsPart = new(windows, this, resourceManager);
        screensPart = new(windows, this, resourceManager);
    }

    /// <summary>Replaces the current window; with the flag set, that one comes back when this one is closed.</summary>
    public void ShowWindow<T>(BaseWindowOpenArgs? args = null, bool isAddToQueueShowedWindow = true) where T : BaseWindow
    {
        if (IsHeld(typeof(T)) || StaysClosedInBattle(typeof(T)))
            windowMissingEvent.Dispatch(this, new(typeof(T)));
        else if (Is<T>(curOpenedWindow) && windowsPart.Leaving != typeof(T))
            Log.Warning($"Try to open OPENED window {typeof(T).Name}");
        else
            coroutineManager.StartCoroutine(windowsPart.ShowWindow<T>(args, isAddToQueueShowedWindow), windowsPart, true);
    }

    /// <summary>Shows a window; a routine yields the result to wait until that window has closed.</summary>
    public WaitForCloseWindowCM ShowAndWait<T>(BaseWindowOpenArgs? args = null) where T : BaseWindow
    {
        var closed = new WaitForCloseWindowCM(this, typeof(T));
        ShowWindow<T>(args);
        return closed;
    }

    /// <summary>Closes the current window; despite its name, a true flag brings the previous window back.</summary>
    public void HideWindow<T>(bool withoutShowing = true) where T : BaseWindow
    {
        if (!Is<T>(curOpenedWindow))
        {
            Log.Error($"Try to close hided window {typeof(T).Name}");
        }
        else if (windowsPart.Leaving != typeof(T))
        {
            windowsPart.Leaving = typeof(T);
            coroutineManager.StartCoroutine(windowsPart.HideWindow<T>(withoutShowing), windowsPart, true);
        }
    }

    /// <summary>
    /// What a phone's back button does: presses the back or close button of the layer on top, be it a popup, a window,
    /// a screen or what the device lays over the game. What has none stays, and so does every window of the game's
    /// while one gives way to another.
    /// </summary>
    public void GoBack() => PressOnTop(Layers.BackButton);

    /// <summary>What Enter does: presses the one main button of the layer on top, when it has one.</summary>
    public void GoOn() => PressOnTop(Layers.MainButton);

    public void ClearWindowsInQueue() => windowsPart.ClearWindowsQueue();

    /// <summary>
    /// Opens a popup, or hands the new arguments to the one that is open or about to open. False when it may not open now,
    /// for whoever keeps it for later.
    /// </summary>
    public bool ShowPopup<T>(BaseWindowOpenArgs? args = null) where T : BaseWindow
    {
        Log.Info($"ShowPopup {typeof(T).Name}");
        if (StaysClosedInBattle(typeof(T)))
            return false;
        // A quick answer takes the loading popup away between the two halves of a double click, which would then buy twice.
        if (typeof(T) == typeof(LoadingWindow))
            UIRoot.Pointer.IgnoreDoubleClick();
        if (popupsPart.Request<T>(args) is { } routine)
            coroutineManager.StartCoroutine(routine, popupsPart, isAllowMultipleInstances: true);
        return true;
    }

    /// <summary>Closes a popup at once, or keeps one that is about to open from doing so.</summary>
    public void HidePopup<T>() where T : BaseWindow => popupsPart.HidePopup<T>();

    public void ShowScreen<T>(BaseWindowOpenArgs? args = null) where T : BaseWindow =>
        coroutineManager.StartUnlessRunning(screensPart.ShowScreen<T>(args), screensPart);

    public void HideScreen() => screensPart.HideScreen();

    public void CacheWindow<T>(Action? onDone) where T : BaseWindow => Cache<T>(windowsPart, onDone);

    public void CachePopup<T>(Action? onDone) where T : BaseWindow => Cache<T>(popupsPart, onDone);

    public void CacheScreen<T>(Action? onDone) where T : BaseWindow => Cache<T>(screensPart, onDone);

    /// <summary>The class's instance, shown or not.</summary>
    public T? GetOpenedWindow<T>() where T : BaseWindow
    {
        if (!windows.TryGetValue(typeof(T), out var window))
            Log.Error($"UIManager.GetOpenedWindow not contains window {typeof(T).Name}");
        return (T?)window;
    }

    /// <inheritdoc cref="ShowInGameNotificationPopup(BaseWindow?, InGameWindowType, object[])"/>
    public void ShowInGameNotificationPopup(BaseWindow? about, InGameWindowType type) =>
        ShowInGameNotificationPopup(about, type, listParams: null);

    /// <summary>A toast about a window or popup, which ends when that one closes; about none, it is about the game.</summary>
    public void ShowInGameNotificationPopup(BaseWindow? about, InGameWindowType type, params object[]? listParams)
    {
        lastNotice = type;
        ShowPopup<InGameNotificationWindow>(new InGameNotificationWindowOpenArgs(type, listParams) { About = about });
    }

    /// <inheritdoc cref="ShowInGameNotificationPopup(BaseWindow?, InGameWindowType, object[])"/>
    public void ShowInGameNotificationPopup(BaseWindow? about, string text) =>
        ShowInGameNotificationPopup(about, InGameWindowType.untranslatableText, text);

    /// <summary>Ends the toast, on screen or on its way, when the latest one asked for is of this kind.</summary>
    public void HideInGameNotification(InGameWindowType type)
    {
        if (lastNotice == type && popupsPart.IsUp<InGameNotificationWindow>())
            HidePopup<InGameNotificationWindow>();
    }

    /// <summary>
    /// Runs what an answer does for a window that the player has left meanwhile: it may still tell them something, but
    /// it opens no window over wherever they have gone, which would come back later without what it was showing.
    /// </summary>
    public void OpeningNoWindow(Action answer)
    {
        windowsHeld++;
        try
        {
            answer();
        }
        finally
        {
            windowsHeld--;
        }
    }

    private bool IsHeld(Type type)
    {
        if (windowsHeld > 0)
            Log.Info($"{type.Name} stays closed: the window whose answer asked for it has closed");
        return windowsHeld > 0;
    }

    internal static bool Is<T>(BaseWindow? window) => window?.GetType() == typeof(T);

    /// <summary>
    /// While a battle is on, from the play button back to the lobby, only the windows that belong in one open: whatever
    /// the lobby asks for meanwhile would cover the arena, or the results, with the player's cell going on under it.
    /// </summary>
    internal bool MayOpen(Type type) =>
        fsm.curStateName != GlobalFSMStates.BattleState || uiMap.UIPrefab.GetValueOrDefault(type) is null or { inBattle: true };

    /// <summary>Whether a window that is asked for must stay closed for the battle, which the log then tells.</summary>
    internal bool StaysClosedInBattle(Type type)
    {
        if (MayOpen(type))
            return false;
        Log.Info($"{type.Name} stays closed: a battle is on");
        return true;
    }

    // Nothing is shown before the manager has started. While a window gives way, the layer under it would answer.
    private void PressOnTop(Func<Widget, Button?> button)
    {
        if (windowsPart is null || Layers.Top(UIRoot) is not { } top)
            return;
        if (!windowsPart.IsBusy || !top.Lineage().Any(node => node == lobbyRoot || node == roundRoot))
            button(top)?.Press();
    }

    private void Cache<T>(UIManagerWindowsPartBase part, Action? onDone) where T : BaseWindow =>
        coroutineManager.StartCoroutine(part.PrepareGO<T>(onDone), this);
}
