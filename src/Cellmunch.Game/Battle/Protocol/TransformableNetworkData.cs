using Cellmunch.Game.Battle.Models;

namespace Cellmunch.Game.Battle.Protocol;

/// <summary>
/// What one world update says about a moving object. The codec refills one instance for every record it reads, so a
/// receiver copies what it wants to keep.
/// </summary>
public class TransformableNetworkData
{
    public int Id;
    public Vector2 Position;
    public float? Size;
    public int? KillerId;

    /// <summary>The cell or, at zero and below, the spike that produced this object.</summary>
    public int? CreatorId;
}

public sealed class MicrobeNetworkData : TransformableNetworkData
{
    /// <summary>Null for ejected mass.</summary>
    public BattlePlayerModel? OwnerData;

    public Dictionary<byte, int> ActiveBonuses = [];
}

public sealed class SpikeNetworkData : TransformableNetworkData;
