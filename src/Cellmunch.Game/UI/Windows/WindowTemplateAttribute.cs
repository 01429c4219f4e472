namespace Cellmunch.Game.UI.Windows;

/// <summary>Gives a window class its row in <see cref="UIWindowToPrefabMap"/>.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class WindowTemplateAttribute(string resourceName) : Attribute
{
    public string ResourceName => resourceName;

    /// <summary>False places the window under the battle's root.</summary>
    public bool IsLobby { get; init; } = true;

    /// <summary>True for the windows that are needed before any bundle has been downloaded.</summary>
    public bool IsLocalResource { get; init; }

    /// <summary>
    /// True for the windows that may open while a battle is on: its own, those that follow it, and the system's. No
    /// other opens then; those of the battle's root always may.
    /// </summary>
    public bool InBattle { get; init; }
}
