using Cellmunch.Game.Backend;

namespace Cellmunch.Game.UI.Windows;

/// <summary>A page of a tabbed window. Lay it out hidden: it is shown exactly while its object is switched on.</summary>
public abstract class BaseWindowTab : BaseView
{
    [Inject] protected readonly ServerAPIMng serverApiManager = null!;

    public void ShowTab()
    {
        if (Owner.IsActive)
            return;
        Owner.SetActive(true);
        OnShowTab();
    }

    public void HideTab()
    {
        if (!Owner.IsActive)
            return;
        Owner.SetActive(false);
        EndSubscriptions();
        OnHideTab();
    }

    protected abstract void OnShowTab();

    protected virtual void OnHideTab() { }
}
