namespace Cellmunch.Game.UI.Windows;

/// <summary>Done once a window of exactly this class has closed, or could not be opened. The wait begins at once.</summary>
public sealed class WaitForCloseWindowCM : IYieldInstruction
{
    private readonly UIManager uiManager;
    private readonly Type windowType;

    public WaitForCloseWindowCM(UIManager uiManager, Type waitWindow)
    {
        (this.uiManager, windowType) = (uiManager, waitWindow);
        uiManager.windowsCloseEvent += OnCloseWindow;
        uiManager.windowMissingEvent += OnWindowMissing;
    }

    public bool IsDone { get; private set; }

    private void OnCloseWindow(object sender, GameEventSimpleArg<BaseWindow> args) => OnGone(args.value.GetType());

    private void OnWindowMissing(object sender, GameEventSimpleArg<Type> args) => OnGone(args.value);

    private void OnGone(Type type)
    {
        if (type != windowType)
            return;
        IsDone = true;
        uiManager.windowsCloseEvent -= OnCloseWindow;
        uiManager.windowMissingEvent -= OnWindowMissing;
    }
}
