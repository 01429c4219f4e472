using Cellmunch.Game.Flow.Config;

namespace Cellmunch.Game.UI.Windows;

/// <summary>A reusable piece of a window: a row, a slot, a side panel. Its owner shows and hides it.</summary>
public abstract class BaseWidget : BaseView
{
    [Inject] protected readonly AppConfigManager configManager = null!;

    /// <summary>Sets the widget up; it may be shown again without having been hidden. Its object is not switched on.</summary>
    public void Show(BaseWidgetShowArgs? args = null)
    {
        EndSubscriptions();
        OnShow(args);
    }

    public void Hide()
    {
        EndSubscriptions();
        OnHide();
    }

    protected virtual void OnShow(BaseWidgetShowArgs? args) { }

    protected virtual void OnHide() { }

    protected bool CheckWidgetArgsType<T>(BaseWidgetShowArgs? arg, bool printError) => CheckArgsType<T>(arg, printError);
}
