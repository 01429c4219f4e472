using System.Collections;

namespace Cellmunch.Game.UI.Windows;

/// <summary>The screen layer: one full-screen view behind the windows, swapped without waiting.</summary>
internal sealed class UIManagerScreensPart(
    Dictionary<Type, BaseWindow> windows, UIManager uiManager, ResourceManager resourceManager)
    : UIManagerWindowsPartBase(windows, uiManager, resourceManager)
{
    private Type? wanted;

    public BaseWindow? curOpenedScreen { get; private set; }

    protected override int Depth => 0;

    public IEnumerator ShowScreen<T>(BaseWindowOpenArgs? args) where T : BaseWindow
    {
        wanted = typeof(T);
        return Steps();

        IEnumerator Steps()
        {
            foreach (var wait in Obtain<T>())
                yield return wait;

            // A later request may have overtaken this one while its template was loading.
            if (wanted != typeof(T) || Cached(typeof(T)) is not { } screen)
                yield break;
            HideScreen();
            Show(screen, args);
            RaiseOpened(screen);
            curOpenedScreen = screen;
        }
    }

    public void HideScreen()
    {
        wanted = null;
        if (curOpenedScreen is not { } closing)
            return;
        curOpenedScreen = null;
        closing.HideWindow();
        RaiseClosed(closing);
    }
}
