using System.Numerics;

namespace Cellmunch.LocalServer.Rooms.Simulation;

/// <summary>The world of one room. It knows no clock, socket or store: the same seed and inputs give the same battle.</summary>
internal sealed class Arena
{
    private readonly Feeding feeding;
    private readonly Supplies supplies;
    /// <summary>The spawn search weighs so many random points, and the centres of a grid of so many squares a side.</summary>
    private const int SpawnTries = 16;
    private const int SpawnGrid = 12;

    private int lastId;
    private int lastSpikeId;

    public Arena(ArenaRules rules, IReadOnlyList<Booster> boosters, Random random)
    {
        (Rules, Boosters, Random) = (rules, boosters, random);
        Food = new FoodField(rules.Size);
        feeding = new Feeding(this);
        supplies = new Supplies(this);
        supplies.Fill();
    }

    public ArenaRules Rules { get; }
    public IReadOnlyList<Booster> Boosters { get; }
    public Random Random { get; }
    public int Tick { get; private set; }
    public FoodField Food { get; }
    public List<Contender> Players { get; } = [];
    public List<Cell> Cells { get; } = [];
    public List<Spike> Spikes { get; } = [];
    public List<Pickup> Pickups { get; } = [];
    public List<Blob> Blobs { get; } = [];
    public List<Bullet> Bullets { get; } = [];

    public void Step()
    {
        Tick++;
        foreach (var player in Players)
        {
            player.Tally.TicksLived++;
            player.IsInvulnerable &= player.Tally.TicksLived < Ticks.In(Rules.InvulnerableSeconds);
            this.ExpireBoosters(player);
            this.Swim(player);
            this.FireRay(player);
        }
        this.DriftBlobs();
        this.FlyBullets();
        feeding.Step();
        Sweep();
        supplies.Step();
        foreach (var player in Players)
            player.Tally.BestMass = MathF.Max(player.Tally.BestMass, player.Mass);
    }

    /// <summary>Brings a player in, briefly invulnerable, at the place that is clearest of anything that could eat it.</summary>
    public void Join(Contender player, float mass)
    {
        var place = SafestPlace(mass);
        (player.IsInvulnerable, player.Target) = (true, place);
        player.Colour = (ushort)Random.Next(6);
        player.Tally.BestMass = mass;
        Players.Add(player);
        Add(new Cell(player) { Position = place, Mass = mass });
    }

    public void Leave(Contender player)
    {
        while (player.IsAlive)
            Remove(player.Cells[^1]);
        Sweep();
    }

    public T Add<T>(T body) where T : Body
    {
        body.Id = body is Spike ? --lastSpikeId : ++lastId;
        body.Position = Confine(body.Position);
        switch (body)
        {
            case Food food: Food.Add(food); break;
            case Spike spike: Spikes.Add(spike); break;
            case Pickup pickup: Pickups.Add(pickup); break;
            case Blob blob: Blobs.Add(blob); break;
            case Bullet bullet: Bullets.Add(bullet); break;
            case Cell cell:
                Cells.Add(cell);
                cell.Owner.Cells.Add(cell);
                break;
        }
        return body;
    }

    /// <summary>
    /// Marks a body as gone. The arena's lists keep it until the end of the step, so loops over them stay valid.
    /// </summary>
    public void Remove(Body body, Cell? eater = null)
    {
        (body.IsGone, body.EatenBy) = (true, eater);
        if (body is Food food)
            Food.Remove(food);
        if (body is Cell cell)
            cell.Owner.Cells.Remove(cell);
    }

    public Vector2 Confine(Vector2 point, float margin = 0) =>
        Vector2.Clamp(point, new Vector2(margin), new Vector2(Rules.Size - margin));

    public Vector2 RandomPoint(float margin) =>
        new(Random.Between(margin, Rules.Size - margin), Random.Between(margin, Rules.Size - margin));

    /// <summary>
    /// Weighs a few random points and the centres of a grid over the arena, so that a clear pocket wider than a square
    /// of the grid is never missed. Of those that lie clear of every cell and spike, it takes the one farthest beyond the
    /// reach of every cell that could eat a cell of that mass: its rim, and as far again as its thrown half would fly.
    /// </summary>
    private Vector2 SafestPlace(float mass)
    {
        var (margin, radius) = (Rules.Size / 8f, MassCurves.Radius(mass));
        var square = (Rules.Size - 2 * margin) / SpawnGrid;
        var grid = Enumerable.Range(0, SpawnGrid * SpawnGrid)
            .Select(i => new Vector2(margin + square / 2) + new Vector2(i % SpawnGrid, i / SpawnGrid) * square);
        var places = Enumerable.Range(0, SpawnTries).Select(_ => RandomPoint(margin)).Concat(grid).ToList();
        var clear = places.FindAll(point =>
            !Cells.Exists(cell => Overlaps(cell, point, radius)) && !Spikes.Exists(spike => Overlaps(spike, point, radius)));
        return (clear.Count > 0 ? clear : places).MaxBy(point => Cells
            .Where(cell => cell.Mass >= mass * Rules.EatRatio)
            .Select(cell => Vector2.Distance(point, cell.Position) - cell.Radius - radius - Splitting.SplitDistance(cell))
            .DefaultIfEmpty(0)
            .Min());
    }

    private static bool Overlaps(Body body, Vector2 point, float radius) =>
        Vector2.DistanceSquared(point, body.Position) < MathF.Pow(body.Radius + radius, 2);

    private void Sweep()
    {
        Cells.RemoveAll(cell => cell.IsGone);
        Spikes.RemoveAll(spike => spike.IsGone);
        Pickups.RemoveAll(pickup => pickup.IsGone);
        Blobs.RemoveAll(blob => blob.IsGone);
        Bullets.RemoveAll(bullet => bullet.IsGone);
        Players.RemoveAll(player => !player.IsAlive);
    }
}
