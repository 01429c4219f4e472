namespace Cellmunch.Harness.Arenas;

/// <summary>A player's cell as a <see cref="WorldUpdate"/> describes it.</summary>
public sealed record StagedCell(int Id, Vector2 Position, int Size)
{
    public string Name { get; init; } = "Cell";

    public int Color { get; init; }

    public int Avatar { get; init; }

    public int Hat { get; init; }

    public int Tie { get; init; }

    /// <summary>The chat smile plus 1; 0 for none.</summary>
    public int Emotion { get; init; }

    public int Rotation { get; init; }

    public byte[] Boosters { get; init; } = [];

    public bool Vip { get; init; }

    public bool NameLocked { get; init; }

    public bool Invulnerable { get; init; }
}
