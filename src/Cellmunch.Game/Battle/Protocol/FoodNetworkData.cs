/*
 * Holds one food's data while it waits in the spawn queue.
 */
namespace Cellmunch.Game.Battle.Protocol;

public readonly record struct FoodNetworkData
{
    public Vector2 Position { get; init; }
    public int? KillerId { get; init; }
    public uint Id { get; init; }
}
