namespace Cellmunch.Engine.Inputs;

/// <summary>The keys that the game and its input fields react to.</summary>
public enum Key
{
    None,
    Space,
    LeftShift,
    RightShift,
    Control,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    A,
    C,
    V,
    X,
}

/// <summary>A key going down or repeating, or a piece of typed text.</summary>
public readonly record struct Keystroke(Key Key, string? Text = null, bool Shift = false, bool Control = false);
