namespace Cellmunch.Game.UI.Windows;

/// <summary>For a window that calls back when it hides.</summary>
public sealed record BaseWindowOpenArgsCloseCallback(Action closeCallback) : BaseWindowOpenArgs;
