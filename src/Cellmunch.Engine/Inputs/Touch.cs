namespace Cellmunch.Engine.Inputs;

/// <summary>Where a touch stands in this frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger on the screen, in screen points. On the desktop the left mouse button is the one finger.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
