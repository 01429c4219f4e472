namespace Cellmunch.Game.UI.Windows;

/// <summary>Done once a window of exactly this class has closed; the wait begins when the waiter is made.</summary>
public sealed class WaitForCloseWindowCM : IYieldInstruction
{
    private readonly UIManager uiManager;
    private readonly Type windowType;

    public WaitForCloseWindowCM(UIManager uiManager, Type waitWindow)
    {
        (this.uiManager, windowType) = (uiManager, waitWindow);
        uiManager.windowsCloseEvent += OnCloseWindow;
    }

    public bool IsDone { get; private set; }

    private void OnCloseWindow(object sender, GameEventSimpleArg<BaseWindow> args)
    {
        if (args.value.GetType() != windowType)
            return;
        IsDone = true;
        uiManager.windowsCloseEvent -= OnCloseWindow;
    }
}
