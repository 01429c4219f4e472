/*
 * Loads a window the first time its class is requested and gives the layers common ways to show
 * and announce it. A layer runs Obtain to its end, looks the instance up with Cached, then calls
 * Show and raises the event itself. Obtain reports no failure to its caller: a missing map row or
 * an unusable template just leaves the class out of the dictionary, so Cached must be checked for
 * null afterwards.
 */
using System.Collections;
using System.Globalization;

namespace Cellmunch.Game.UI.Windows;

/// <summary>What the three layers share: turning a window class into its one instance, and announcing it.</summary>
internal abstract class UIManagerWindowsPartBase(
    Dictionary<Type, BaseWindow> windows, UIManager uiManager, ResourceManager resourceManager)
{
    /// <summary>Where this layer's windows lie among their siblings.</summary>
    protected abstract int Depth { get; }

    /// <summary>
    /// Loads a window without showing it. The callback runs even when nothing could be cached, so
    /// it is no proof of success.
    /// </summary>
    public IEnumerator PrepareGO<T>(Action? onDone) where T : BaseWindow
    {
        foreach (var wait in Obtain<T>())
            yield return wait;
        if (Cached(typeof(T)) is not null)
            Log.Info($"Windows add {typeof(T).Name}");
        onDone?.Invoke();
    }

    protected BaseWindow? Cached(Type type) => windows.GetValueOrDefault(type);

    /// <summary>Yields until the class's instance is cached, or it is clear that there will be none.</summary>
    protected IEnumerable Obtain<T>() where T : BaseWindow
    {
        // A cached class ends here without a single yield, so its caller goes on in the same step.
        if (windows.ContainsKey(typeof(T)) || GetPrefabData<T>() is not { } row)
            yield break;

        var waiter = new WaitForGameEventCM<ResourceLoadedEventArgs>();
        LoadWindow(row, waiter);
        yield return waiter;
        // Checked again because an overlapping request for the same class may have cached its
        // instance during the wait; a second one would replace a window that may already be on
        // screen.
        if (!windows.ContainsKey(typeof(T))
            && InstantiateWindow<T>(waiter.Answer.GetResource<Template>(), row.isLobby) is { } window)
            windows[typeof(T)] = window;
    }

    protected void Show(BaseWindow window, BaseWindowOpenArgs? args)
    {
        // A DepthInLayer of 5 gives 5 for a screen, 105 for a window and 205 for a popup. The
        // layers' ranges stay apart only while DepthInLayer is from 0 to 99.
        window.Root.Depth = Depth + window.DepthInLayer;
        window.ShowWindow(args);
    }

    protected bool StaysClosedInBattle(Type type) => uiManager.StaysClosedInBattle(type);

    protected void RaiseOpened(BaseWindow window) => uiManager.windowsOpenEvents.Dispatch(this, new(window));

    protected void RaiseClosed(BaseWindow window) => uiManager.windowsCloseEvent.Dispatch(this, new(window));

    /// <summary>
    /// Also ends a WaitForCloseWindowCM for this class, which would otherwise wait for a close that
    /// never comes.
    /// </summary>
    protected void RaiseMissing(Type type) => uiManager.windowMissingEvent.Dispatch(this, new(type));

    private UIWindowToPrefabMap.UIPrefabData? GetPrefabData<T>()
    {
        if (!uiManager.uiMap.UIPrefab.TryGetValue(typeof(T), out var row))
            Log.Error($"uiMap not contains key {typeof(T).Name}");
        return row;
    }

    // The waiter is the owner: a load answers each owner once, and two requests for one template may overlap.
    private void LoadWindow(UIWindowToPrefabMap.UIPrefabData row, WaitForGameEventCM<ResourceLoadedEventArgs> waiter)
    {
        if (row.isLocalResource)
            resourceManager.LoadEmbededResource<Template>(
                waiter, Name(UIManager.WINDOW_EMBEDED_RESOURCE_NAME_TEMPLATE), waiter.GetCallBack);
        else
            resourceManager.GetResource<Template>(waiter, Name(UIManager.WINDOW_RESOURCE_NAME_TEMPLATE), waiter.GetCallBack);

        string Name(string format) => string.Format(CultureInfo.InvariantCulture, format, row.resourceName);
    }

    /// <summary>
    /// Null when no object is created or it lacks the component; the class then stays uncached, and
    /// the next request loads it again.
    /// </summary>
    private T? InstantiateWindow<T>(Template? template, bool isLobby) where T : BaseWindow
    {
        if (ApplicationManager.CreateGO(template)?.GetComponent<T>() is not { } window)
            return null;
        window.Root.SetParent(isLobby ? uiManager.lobbyRoot : uiManager.roundRoot);
        window.RunShowStateUpdater();
        return window;
    }
}
