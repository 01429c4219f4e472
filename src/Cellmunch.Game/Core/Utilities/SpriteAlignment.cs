namespace Cellmunch.Game.Core.Utilities;

/// <summary>Where a sprite's pivot lies.</summary>
public enum SpriteAlignment
{
    Center,
    TopLeft,
    TopCenter,
    TopRight,
    LeftCenter,
    RightCenter,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
