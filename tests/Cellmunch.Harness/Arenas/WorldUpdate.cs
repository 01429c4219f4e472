/*
 * Builds the binary frame of one world update for a staged arena. Cell, Food, Spike and the other
 * object methods append records to a stream at once, while Eat and Remove collect ids in lists;
 * each returns the update so that calls can be chained. ToFrame joins the parts in the fixed order
 * eaten, records, removed. It clears nothing, so a later call gives all that was added so far.
 */
using System.Text;

namespace Cellmunch.Harness.Arenas;

/// <summary>Writes one world update as a room would send it.</summary>
public sealed class WorldUpdate
{
    private const byte Opcode = 16;

    private readonly BinaryWriter records = new(new MemoryStream());
    private readonly List<(int Killer, int Id)> eaten = [];
    private readonly List<int> removed = [];

    private enum Kind
    {
        Food = 1,
        Spike,
        Mass,
        Bullet,
    }

    public WorldUpdate Cell(int id, float x, float y, int size) => Cell(new StagedCell(id, new(x, y), size));

    public WorldUpdate Cell(StagedCell cell)
    {
        // Bit 0x02 is set for player cells only; a VIP with a locked name gets 0x02 + 0x04 + 0x10
        // = 0x16.
        var flags = 0x02 | (cell.Vip ? 0x04 : 0) | (cell.NameLocked ? 0x10 : 0) | (cell.Invulnerable ? 0x80 : 0);
        Head(cell.Id, cell.Position, cell.Size, cell.Color, flags);
        records.Write([(byte)cell.Emotion, (byte)cell.Avatar, 7, 0, (byte)cell.Hat, 0, (byte)cell.Tie]);
        // The boosters have their length in front, as their number varies; the casts to byte keep
        // only the low 8 bits.
        records.Write([(byte)cell.Boosters.Length, .. cell.Boosters, 0, 0, 0, 0]);
        records.Write((short)cell.Rotation);
        // UTF-16 text, with a zero character before the name as well as after it.
        records.Write(Encoding.Unicode.GetBytes($"\0{cell.Name}\0"));
        return this;
    }

    public WorldUpdate Food(int id, float x, float y) => Other(Kind.Food, id, new(x, y), 10);

    public WorldUpdate Spike(int id, float x, float y, int size = 100) => Other(Kind.Spike, id, new(x, y), size);

    public WorldUpdate Mass(int id, float x, float y, int size = 36) => Other(Kind.Mass, id, new(x, y), size);

    /// <summary>
    /// Shares its kind with Bullet, but has neither the 0x20 flag nor an angle.
    /// </summary>
    public WorldUpdate Bonus(int id, float x, float y, byte booster) => Other(Kind.Bullet, id, new(x, y), 40, booster);

    public WorldUpdate Bullet(int id, float x, float y, byte booster, bool moving = true, float radians = 0)
    {
        // Flag 0x20 goes with the additional angle written below, and 0x40 marks movement.
        Head(id, new(x, y), 40, 0, moving ? 0x60 : 0x20);
        records.Write(booster);
        records.Write(radians);
        records.Write([(byte)Kind.Bullet, 0]);
        return this;
    }

    public WorldUpdate Eat(int killer, int id)
    {
        eaten.Add((killer, id));
        return this;
    }

    public WorldUpdate Remove(int id)
    {
        removed.Add(id);
        return this;
    }

    /// <summary>
    /// An empty update has 7 + 2 + 4 + 4 = 17 payload bytes; Command puts the length 18, which
    /// includes the opcode, and the opcode in front.
    /// </summary>
    public byte[] ToFrame() => StagedArena.Command(Opcode, payload =>
    {
        payload.Write(new byte[7]);
        payload.Write((ushort)eaten.Count);
        foreach (var (killer, id) in eaten)
        {
            payload.Write(killer);
            payload.Write(id);
        }
        payload.Write(((MemoryStream)records.BaseStream).ToArray());
        // The records have no count; this zero stands where the next one would have its id, so
        // give no object the id 0.
        payload.Write(0);
        payload.Write(removed.Count);
        removed.ForEach(payload.Write);
    });

    private WorldUpdate Other(Kind type, int id, Vector2 position, int size, byte booster = 0)
    {
        Head(id, position, size, 0, 0);
        records.Write([booster, (byte)type, 0]);
        return this;
    }

    /// <summary>
    /// Writes the 14 bytes that all records begin with: the id, four shorts, a zero and the flags.
    /// </summary>
    private void Head(int id, Vector2 position, int size, int color, int flags)
    {
        records.Write(id);
        // The cast drops fractions, so 12.7 becomes 12, and values must fit a short, at most
        // 32,767.
        foreach (var value in (ReadOnlySpan<float>)[position.X, position.Y, size, color])
            records.Write((short)value);
        records.Write([0, (byte)flags]);
    }
}
