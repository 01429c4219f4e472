namespace Cellmunch.Game.World.Objects;

/// <summary>The kinds of object in the arena.</summary>
public enum ModelType
{
    Undef,
    Microbe,
    Spike,
    Food,
    Wall,
    Burp,
    Bonus,
    Bullet,
}
