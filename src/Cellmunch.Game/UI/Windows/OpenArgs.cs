namespace Cellmunch.Game.UI.Windows;

/// <summary>Base of what a window is opened with. A window that comes back from the back-stack gets null.</summary>
public record BaseWindowOpenArgs;

/// <summary>For a window that calls back when it hides.</summary>
public sealed record BaseWindowOpenArgsCloseCallback(Action closeCallback) : BaseWindowOpenArgs;

/// <summary>Base of what a widget is shown with.</summary>
public record BaseWidgetShowArgs;
