using System.Collections;

namespace Cellmunch.Game.UI.Windows;

/// <summary>The modal layer: one current window, and a stack of the ones it replaced.</summary>
internal sealed class UIManagerWindowsPart(
    Dictionary<Type, BaseWindow> windows, UIManager uiManager, ResourceManager resourceManager)
    : UIManagerWindowsPartBase(windows, uiManager, resourceManager)
{
    private readonly Stack<Type> lastShowedWindowsQueue = new();

    public BaseWindow? curOpenedWindow { get; private set; }

    /// <summary>
    /// Set while a request is loading its window or seeing the old one out. Other requests wait their turn:
    /// run side by side, they would leave a window on screen that nothing can close.
    /// </summary>
    public bool IsBusy { get; private set; }

    /// <summary>The current window's class from the request to close it until it goes. Showing it again waits.</summary>
    public Type? Leaving { get; set; }

    protected override int Depth => 100;

    public void ClearWindowsQueue() => lastShowedWindowsQueue.Clear();

    public IEnumerator ShowWindow<T>(BaseWindowOpenArgs? args, bool isAddToQueueShowedWindow) where T : BaseWindow
    {
        Log.Info($"ShowWindow {typeof(T).Name}");
        while (IsBusy || Leaving == typeof(T))
            yield return null;

        IsBusy = true;
        try
        {
            foreach (var wait in Obtain<T>())
                yield return wait;
            // A request that waited its turn may find a battle begun meanwhile.
            if (Cached(typeof(T)) is null || StaysClosedInBattle(typeof(T)))
            {
                RaiseMissing(typeof(T));
                yield break;
            }
            if (UIManager.Is<T>(curOpenedWindow))
                yield break;
            if (isAddToQueueShowedWindow && curOpenedWindow is not null)
                lastShowedWindowsQueue.Push(curOpenedWindow.GetType());
            foreach (var wait in CloseCurrent())
                yield return wait;
        }
        finally
        {
            IsBusy = false;
        }
        foreach (var wait in Open(typeof(T), args))
            yield return wait;
    }

    public IEnumerator HideWindow<T>(bool IsShowLastQueueWindow) where T : BaseWindow
    {
        Log.Info($"HideWindow {typeof(T).Name}");
        while (IsBusy && UIManager.Is<T>(curOpenedWindow))
            yield return null;
        if (!UIManager.Is<T>(curOpenedWindow))
        {
            Log.Warning($"Try to close hided window {typeof(T).Name}");
            yield break;
        }

        IsBusy = true;
        try
        {
            foreach (var wait in CloseCurrent())
                yield return wait;
        }
        finally
        {
            IsBusy = false;
        }
        if (!IsShowLastQueueWindow || !lastShowedWindowsQueue.TryPop(out var previous))
            yield break;
        foreach (var wait in Open(previous, null))
            yield return wait;
    }

    private IEnumerable CloseCurrent()
    {
        if (curOpenedWindow is not { } closing)
            yield break;
        (curOpenedWindow, Leaving) = (null, null);
        closing.HideWindow();
        yield return new WaitUntilCM(() => closing.IsSettled);
        RaiseClosed(closing);
    }

    private IEnumerable Open(Type type, BaseWindowOpenArgs? args)
    {
        var opening = curOpenedWindow = Cached(type)!;
        Show(opening, args);
        yield return new WaitUntilCM(() => opening.IsSettled || !opening.IsShown);
        RaiseOpened(opening);
    }
}
