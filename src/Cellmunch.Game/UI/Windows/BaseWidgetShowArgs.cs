namespace Cellmunch.Game.UI.Windows;

/// <summary>Base of what a widget is shown with.</summary>
public record BaseWidgetShowArgs;
