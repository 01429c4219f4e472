using System.Collections;

namespace Cellmunch.Game.UI.Windows;

/// <summary>The popup layer: any number open at once, each class at most once.</summary>
internal sealed class UIManagerPopupsPart(
    Dictionary<Type, BaseWindow> windows, UIManager uiManager, ResourceManager resourceManager)
    : UIManagerWindowsPartBase(windows, uiManager, resourceManager)
{
    /// <summary>The shows that were asked for and have not happened yet, with their latest arguments.</summary>
    private readonly Dictionary<Type, BaseWindowOpenArgs?> pending = [];

    public List<BaseWindow> opendedPopups { get; } = [];

    protected override int Depth => 200;

    /// <summary>The routine that shows the popup; null when one is under way already.</summary>
    public IEnumerator? Request<T>(BaseWindowOpenArgs? args) where T : BaseWindow
    {
        var isUnderWay = pending.ContainsKey(typeof(T));
        pending[typeof(T)] = args;
        return isUnderWay ? null : ShowPopup<T>();
    }

    /// <summary>Whether the popup is open, or asked for and about to open.</summary>
    public bool IsUp<T>() where T : BaseWindow => pending.ContainsKey(typeof(T)) || opendedPopups.Exists(UIManager.Is<T>);

    public void HidePopup<T>() where T : BaseWindow
    {
        Log.Info($"HidePopup {typeof(T).Name}");
        var wasPending = pending.Remove(typeof(T));
        if (opendedPopups.Find(UIManager.Is<T>) is { } popup)
        {
            opendedPopups.Remove(popup);
            popup.HideWindow();
            RaiseClosed(popup);
        }
        else if (!wasPending && typeof(T) != typeof(LoadingWindow))
        {
            Log.Error($"Try to close unshowed popup window {typeof(T).Name}");
        }
    }

    private IEnumerator ShowPopup<T>() where T : BaseWindow
    {
        var name = typeof(T).Name;
        Log.Info($"Start Show popup {name}");
        if (!opendedPopups.Exists(UIManager.Is<T>))
            Log.Info($"Continue Show popup {name}");
        foreach (var wait in Obtain<T>())
            yield return wait;

        if (!pending.Remove(typeof(T), out var args) || StaysClosedInBattle(typeof(T)))
            yield break;
        if (Cached(typeof(T)) is not { } popup)
        {
            Log.Error($"ShowPopup not found: {name} / In stack:{false}");
            yield break;
        }

        var isRefresh = opendedPopups.Contains(popup);
        if (isRefresh)
        {
            popup.HideWindow();
        }
        else
        {
            Log.Info($"Continue 2 Show popup {name}");
            opendedPopups.Add(popup);
        }
        Show(popup, args);
        RaiseOpened(popup);
        Log.Info(isRefresh ? $"End BREAK Show popup {name}" : $"End Show popup {name}");
    }
}
