using Cellmunch.Game.World.Controls;

namespace Cellmunch.Game.UI.Components;

/// <summary>Marks a control over the arena: a press on it is no tap on the arena, and never half of a double tap.</summary>
public sealed class TouchableUI : Component
{
    /// <summary>Whether the current press began on the UI.</summary>
    public static bool Touched => UIRoot.Current.Pointer.PressedWidget is not null;

    protected override void OnWake() => ((Widget)Owner).Pressed += _ => SimplePlayerInput.Instance.TapTime = 0;
}
