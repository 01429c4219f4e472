namespace Cellmunch.Game.UI.Components;

/// <summary>
/// The one place where the desktop's keys become the game's actions. Escape means what a phone's back button means,
/// and Enter presses the main button of what is on top. A key that went to a text field is the field's alone.
/// </summary>
public sealed class DesktopKeys : Singleton<DesktopKeys>
{
    [Inject] private readonly UIManager uiManager = null!;

    /// <summary>Splits the cells, as the split button does.</summary>
    public static bool Divide => Pressed(Key.Space);

    /// <summary>Shoots some mass, as the eject button does.</summary>
    public static bool Eject => Pressed(Key.LeftShift);

    protected override void OnFrame()
    {
        if (Pressed(Key.Escape))
            uiManager.GoBack();
        else if (Pressed(Key.Enter))
            uiManager.GoOn();
    }

    private static bool Pressed(Key key) => App.Current.Input.WasPressed(key) && !UIRoot.Current.Pointer.TookKey(key);
}
