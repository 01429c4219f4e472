namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>What a player has achieved in one life.</summary>
internal sealed class Tally
{
    public int TicksLived { get; set; }
    public float BestMass { get; set; }

    /// <summary>The mass won from food and from rivals' cells. Ejected mass does not count: it could be eaten for ever.</summary>
    public float MassEaten { get; set; }

    public int FoodEaten { get; set; }
    public int PickupsTaken { get; set; }
    public int Kills { get; set; }
    public int Coins { get; set; }
    public int Diamonds { get; set; }
}
