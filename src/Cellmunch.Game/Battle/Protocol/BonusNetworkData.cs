namespace Cellmunch.Game.Battle.Protocol;

public readonly record struct BonusNetworkData
{
    /// <summary>The id of the booster that lies on the map.</summary>
    public long Type { get; init; }

    public Vector2 Position { get; init; }
    public int? KillerId { get; init; }
    public int? ItemOwner { get; init; }
    public uint Id { get; init; }
    public int Percentage { get; init; }
}
