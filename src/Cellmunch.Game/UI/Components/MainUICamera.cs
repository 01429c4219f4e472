namespace Cellmunch.Game.UI.Components;

/// <summary>The way from screen points to the UI's units and back.</summary>
public sealed class MainUICamera : Singleton<MainUICamera>
{
    public UIRoot Camera => field ??= UIRoot.Current;
}
