namespace Cellmunch.Game.UI.Windows;

/// <summary>Base of what a window is opened with. A window that comes back from the back-stack gets null.</summary>
public record BaseWindowOpenArgs;
