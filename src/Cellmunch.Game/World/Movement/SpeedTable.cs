namespace Cellmunch.Game.World.Movement;

/// <summary>How fast the server moves a cell of a given mass.</summary>
internal static class SpeedTable
{
    public static readonly Curve ByMass = new(
        (0, 1.2f), (10, 24.0f), (25, 21.8f), (50, 19.6f), (100, 17.4f), (200, 15.2f), (400, 13.0f),
        (700, 10.9f), (1000, 8.7f), (2000, 6.5f), (3000, 4.4f), (4000, 2.2f), (short.MaxValue, 1.0f));
}
